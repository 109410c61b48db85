using System.Globalization;

namespace Tessivane.Engine;

/// <summary>What the host of the game, a window or a test, tells it about the machine and can do for it.</summary>
public sealed record Device
{
    public required string DataFolder { get; init; }

    /// <summary>Where the game keeps what it can make again, such as its sounds; null keeps nothing.</summary>
    public string? CacheFolder { get; init; }

    public Vector2 Screen { get; init; } = new(540, 960);
    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Random.Shared.Next();
    public Func<bool> IsOnline { get; init; } = () => true;
    public Action MoveToBackground { get; init; } = () => { };

    /// <summary>Shows an http or https address. Game code goes through <see cref="Web.Open"/>, which checks it.</summary>
    public Action<Uri> OpenBrowser { get; init; } = _ => { };

    /// <summary>Whether the player allows usage analytics. The engine itself collects none.</summary>
    public bool AnalyticsAllowed { get; set; }
}
