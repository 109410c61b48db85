using System.Text.Json.Serialization;

namespace Tessivane.Game;

/// <summary>
/// The JSON of every graph that <see cref="PlayerPrefsSerializer"/> keeps, written at build time so that the native
/// program needs no reflection. A type that is to be stored must be listed here; one that is not fails on first use.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(List<int>))]
[JsonSerializable(typeof(List<float>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<Vector3Element>))]
[JsonSerializable(typeof(List<CueBallWalls.LineSegment>))]
[JsonSerializable(typeof(List<BumperData>))]
[JsonSerializable(typeof(List<BoundaryScoreData>))]
[JsonSerializable(typeof(List<CollectableWagerItemData>))]
[JsonSerializable(typeof(GambleManager.UnpaidGame))]
[JsonSerializable(typeof(FriendRealNameList))]
[JsonSerializable(typeof(LocalHighscoreListGroup))]
internal sealed partial class StoredJson : JsonSerializerContext;
