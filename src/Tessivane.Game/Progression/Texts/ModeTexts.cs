namespace Tessivane.Game;

/// <summary>What a <see cref="GameModeFormatText"/> says in one mode. Only a text with a format around it is localised.</summary>
public sealed class GameModeText(string gameMode, string text, string optionalTextFormat = "")
{
    public string gameMode { get; } = gameMode;
    public string optionalTextFormat { get; } = optionalTextFormat;
    public string text { get => optionalTextFormat.Length == 0 ? field : optionalTextFormat.Format(field.Localize()); } = text;
}

/// <summary>A text that depends on the mode being played.</summary>
public sealed class GameModeFormatText : FormatText
{
    public string defaultText { get; init; } = "";
    public IReadOnlyList<GameModeText> gameModeTextsList { get; init; } = [];

    public IReadOnlyDictionary<string, GameModeText> gameModeTexts => field ??= gameModeTextsList.ToDictionary(entry => entry.gameMode);

    protected override string[] parameters =>
        [gameModeTexts.GetValueOrDefault(GameManager.Instance.modeName)?.text ?? defaultText.Localize()];
}

/// <summary>Says whether the run was won.</summary>
public sealed class GameOverText : FormatText
{
    protected override string[] parameters => [(GameManager.Instance.wonGame ? "Game Complete" : "Game Over").Localize()];
}

/// <summary>A staged reveal that runs in some modes only.</summary>
public sealed class GameModeRollingDisplay : RollingDisplay
{
    public required IReadOnlyList<string> gameModes { get; init; }

    public override bool shouldDisplay => base.shouldDisplay && gameModes.Contains(GameManager.Instance.modeName);
}

/// <summary>A staged reveal that runs only after a win, or only after a loss.</summary>
public sealed class GameStateRollingDisplay : RollingDisplay
{
    public bool showOnSuccess { get; init; }

    public override bool shouldDisplay => base.shouldDisplay && GameManager.Instance.wonGame == showOnSuccess;
}
