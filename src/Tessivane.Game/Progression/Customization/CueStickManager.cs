namespace Tessivane.Game;

/// <summary>The cue stick, on the table and in the power bars.</summary>
public sealed class CueStickManager : CustomizationManager<CueStickItem>
{
    public required IReadOnlyList<SpriteRenderer> cueSticks { get; init; }
    public override string CustomizationId => "CueStickManager";

    protected override void SetItemActive(CueStickItem item)
    {
        foreach (var cue in cueSticks)
            cue.Sprite = item.cueStick;
    }
}
