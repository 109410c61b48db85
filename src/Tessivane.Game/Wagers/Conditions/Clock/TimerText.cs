using Tessivane.Game.Content;

namespace Tessivane.Game;

/// <summary>The clock of a game that is played against one.</summary>
public sealed class TimerText : Singleton<TimerText>
{
    /// <summary>A bar that empties as the time runs out.</summary>
    public required MaterialRenderer Fuse { get; init; }

    public Label textMesh => field ??= Owner.Get<Label>();

    public float ShareLeft { get => Fuse.Values.GetFloat(RuleArt.ShareValue); set => Fuse.Values.SetFloat(RuleArt.ShareValue, value); }

    public void Show(string text) => Show(text, Color.White);

    /// <param name="colour">Of the outline, which keeps its alpha.</param>
    public void Show(string text, Color colour)
    {
        Owner.Active = true;
        textMesh.Text = text;
        textMesh.OutlineColor = colour.WithAlpha(textMesh.OutlineColor.A);
    }

    public void Hide() => Owner.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        Hide();
    }
}
