namespace Tessivane.Playtest;

public sealed partial class HeadlessGame
{
    public void MoveTo(Vector2 pixel) => Report(input => input.ReportMove(pixel));

    public void Press(Vector2 pixel, bool byTouch = false)
    {
        Loop.Input.ReportMove(pixel);
        Report(input => input.ReportButton(down: true, byTouch));
    }

    public void Release() => Report(input => input.ReportButton(down: false));

    public void Click(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        Loop.Input.ReportMove(pixel);
        Report(input => input.ReportWheel(notches));
    }

    public void PressKey(Key key)
    {
        Report(input => input.ReportKey(key, down: true));
        Report(input => input.ReportKey(key, down: false));
    }

    public void PressBack() => PressKey(Key.Back);

    public void Type(string text) => Report(input => input.ReportText(text));

    /// <summary>Takes the focus from the game, and gives it back.</summary>
    public void LookAway(int frames = 0)
    {
        Loop.SetPaused(true);
        Step(frames);
        Loop.SetPaused(false);
    }

    public Vector2 PixelAt(Vector3 point) => Loop.Scene.Camera!.WorldToScreen(point);

    /// <summary>Where the middle of a widget or of an object in the world is on screen.</summary>
    public Vector2 PixelOf(IScenePart part)
    {
        if (part.Owner is not Widget widget)
            return PixelAt(part.Owner.Position);

        widget.Canvas?.Layout();
        return widget.ScreenCentre;
    }

    /// <summary>Whether a press on the middle of a control would reach it and be answered.</summary>
    public bool CanClick(PointerTarget target) =>
        target.CanInteract && new Rect(Vector2.Zero, App.Screen).Contains(PixelOf(target)) && PointerTarget.At(PixelOf(target)) == target;

    /// <inheritdoc cref="CanClick(PointerTarget)"/>
    public bool CanClick(string name) => Control(name) is not null;

    /// <summary>Waits, as a player would, until the control is within reach and at rest, and clicks it.</summary>
    public void Click(PointerTarget target)
    {
        var last = new Vector2(float.NaN);
        WaitUntil(() => CanClick(target) && Vector2.Distance(last, last = PixelOf(target)) < 0.5f, 15, $"'{target.Owner}' to be in reach");
        Click(last);
    }

    /// <summary>Every control that a click would reach just now.</summary>
    public List<PointerTarget> Reachable() => [.. App.Scene.Root.AllInChildren<PointerTarget>().Where(CanClick)];

    /// <summary>Clicks the control whose object has this name. The kit names a button after its English label.</summary>
    public void Click(string name)
    {
        PointerTarget? target = null;
        WaitUntil(() => (target = Control(name)) is not null, 15, $"a control named '{name}' to be in reach");
        Click(target!);
    }

    /// <summary>Clicks the first of these controls that is in reach, without waiting. Says whether there was one.</summary>
    public bool ClickAny(params string[] names)
    {
        if (names.Select(Control).OfType<PointerTarget>().FirstOrDefault() is not { } target)
            return false;

        Click(PixelOf(target));
        return true;
    }

    private PointerTarget? Control(string name) =>
        App.Scene.Root.AllInChildren<PointerTarget>().FirstOrDefault(target => target.Owner.Name == name && CanClick(target));

    private void Report(Action<Input> report)
    {
        report(Loop.Input);
        Step();
    }
}
