namespace Tessivane.Engine;

public enum Key
{
    Back,
    Space,
    Enter,
    Backspace,
}

/// <summary>What the player did, frame by frame. The host reports events; positions are screen pixels, y down.</summary>
public sealed class Input
{
    private readonly Queue<Report> reports = [];
    private Key? pressedKey;
    private Key? releasedKey;

    public Vector2 Pointer { get; private set; } = new(-1);
    public bool IsDown { get; private set; }
    internal bool Pressed { get; private set; }
    public bool Moved { get; private set; }
    public bool Released { get; private set; }

    /// <summary>The latest press was made by a finger, not by a mouse or a pen.</summary>
    public bool IsTouch { get; private set; }

    /// <summary>Notches turned away from the player in this frame.</summary>
    internal float Wheel { get; private set; }

    internal string Typed { get; private set; } = "";

    /// <summary>The latest press landed on the interface or on a hit area, and not on the open world.</summary>
    public bool PressWasTaken { get; internal set; }

    /// <summary>The pointer is over something that would answer a press.</summary>
    public bool IsOverControl { get; internal set; }

    /// <summary>A text field is on screen, so the host should deliver typed text.</summary>
    public bool WantsText { get; internal set; }

    public bool WasPressed(Key key) => pressedKey == key;

    public bool WasReleased(Key key) => releasedKey == key;

    public void ReportMove(Vector2 position) => reports.Enqueue(new Report { Position = position });

    public void ReportButton(bool down, bool byTouch = false) => reports.Enqueue(new Report { Down = down, ByTouch = byTouch });

    public void ReportKey(Key key, bool down) => reports.Enqueue(new Report { Key = key, Down = down });

    public void ReportWheel(float notches) => reports.Enqueue(new Report { Wheel = notches });

    public void ReportText(string text) => reports.Enqueue(new Report { Text = text });

    /// <summary>A frame takes at most one press or release, so the game sees both halves of the quickest click.</summary>
    internal void BeginFrame()
    {
        var before = Pointer;
        (Pressed, Released, Wheel, Typed, pressedKey, releasedKey) = (false, false, 0, "", null, null);

        while (reports.TryPeek(out var report))
        {
            // The last move of a drag gets a frame of its own too: the speed of a flick is read from it.
            if (report is { Down: false, Key: null } && Pointer != before)
                break;

            Apply(reports.Dequeue());
            if (report.Down is not null)
                break;
        }

        Moved = Pointer != before;
    }

    private void Apply(Report report)
    {
        Pointer = report.Position ?? Pointer;
        Wheel += report.Wheel;
        Typed += report.Text;
        switch (report)
        {
            case { Key: { } key, Down: true }: pressedKey = key; break;
            case { Key: { } key, Down: false }: releasedKey = key; break;
            case { Down: { } down } when down != IsDown:
                (IsDown, Pressed, Released) = (down, down, !down);
                IsTouch = down ? report.ByTouch : IsTouch;
                break;
        }
    }

    private readonly record struct Report(Vector2? Position, bool? Down, Key? Key, float Wheel, string? Text, bool ByTouch);
}
