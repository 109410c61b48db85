using System.Text.Json.Serialization;
using Vorrel.Gdpr;

namespace Tessivane.Game;

/// <summary>
/// The JSON that is read and written with the default rules, written at build time so that the native program needs no
/// reflection: the result of an unbooked run, the consent service's reply and the games table's list of families.
/// </summary>
[JsonSerializable(typeof(FinishedRun))]
[JsonSerializable(typeof(GdprResponse))]
[JsonSerializable(typeof(LeaderboardConfig[]))]
[JsonSerializable(typeof(IReadOnlyList<LeaderboardConfig>))]
public sealed partial class GameJson : JsonSerializerContext;
