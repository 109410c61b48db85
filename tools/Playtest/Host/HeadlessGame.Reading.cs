namespace Tessivane.Playtest;

public sealed partial class HeadlessGame
{
    /// <summary>The texts that are being drawn, without their tags.</summary>
    public List<string> Texts() =>
        [.. App.Scene.Root.AllInChildren<Label>().Where(IsDrawn).Select(label => label.PlainText).Where(text => text.Length > 0)];

    public bool Sees(string text) => Texts().Exists(shown => shown.Contains(text));

    public bool HasLogged(string beginning) => Logged.Any(line => line.StartsWith(beginning, StringComparison.Ordinal));

    /// <summary>The scene's one component of a type, whether or not its object is active.</summary>
    public T The<T>() where T : Component => App.Scene.Root.AllInChildren<T>().Single();

    private static bool IsDrawn(Label label) => label is { IsActiveAndEnabled: true, Alpha: > 0.01f } && IsOpaque(label.Owner);

    private static bool IsOpaque(SceneObject? node) => node is null || (node is not Widget { Alpha: < 0.01f } && IsOpaque(node.Parent));
}
