/*
 * Display only queues a text; a routine started on enabling takes the texts in order and shows
 * each in full before the next, so callers need not wait for one another.
 */
namespace Tessivane.Game;

public sealed record TextNoticeDisplayInfo(string text, float displayTime);

/// <summary>A strip that shows short texts, one after another.</summary>
public sealed class TextNoticeItem : AnimatedDisplayableItem
{
    public required Label textMesh { get; init; }
    public float defaultDisplayTime { get; init; } = 3;
    public float transitionTime { get; init; } = 0.5f;
    public Queue<TextNoticeDisplayInfo> displayQueue { get; } = [];

    public void Display(string text) => Display(text, defaultDisplayTime);

    public void Display(string text, float displayTime) => displayQueue.Enqueue(new(text, displayTime));

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(ShowQueuedTexts());
    }

    private IEnumerable<Wait> ShowQueuedTexts()
    {
        while (true)
        {
            while (displayQueue.Count == 0)
                yield return Wait.Frame;

            var notice = displayQueue.Dequeue();
            textMesh.Text = notice.text;
            visible = true;
            // Showing takes part of this time, so transitionTime is added: by default 0.5 + 3 =
            // 3.5 seconds.
            yield return Wait.Seconds(transitionTime + notice.displayTime);
            visible = false;
            // Lets the strip finish hiding; otherwise the next text would replace this one while
            // it can still be seen.
            yield return Wait.Seconds(transitionTime);
        }
    }
}
