/*
 * Runs a first-in, first-out queue of questions through one reused panel. The Display overloads
 * differ only in defaults and kind of callback, and end in Enqueue, which shows a popup at once if
 * none is ahead of it. Both buttons and the back key lead to OnResponse, which takes the popup off
 * the queue, hides the panel, schedules the next one and then runs the callbacks.
 */
namespace Tessivane.Game;

/// <summary>Shows queued popups of one or two buttons, one at a time.</summary>
public sealed class PopupPanel : Panel
{
    /// <summary>
    /// Shorter than the second after which Panel switches its object off, so the next popup comes
    /// while the object is still active.
    /// </summary>
    private const float SecondsBetweenPopups = 0.5f;

    // Made once, since it is looked for in every frame.
    private VorrelBackHandler.BackDelegate BackAction => field ??= ButtonTwoClicked;

    public required Color defaultColor { get; init; }
    public required Label titleText { get; init; }
    public required Label detailsText { get; init; }
    public required Box backgroundPanel { get; init; }
    public required Button buttonOne { get; init; }
    public required Button buttonTwo { get; init; }

    /// <summary>The popup on screen stays at the head until it is answered.</summary>
    public Queue<PopupInfo> popupInfo { get; } = [];

    public void Display(string title, string text, Action? okAction, string? okText = null) =>
        Display(title, text, defaultColor, okAction, okText);

    /// <summary>
    /// The second label stays empty, so SetUp switches buttonTwo off; the back key still answers,
    /// and okAction runs for either answer.
    /// </summary>
    public void Display(string title, string text, Color color, Action? okAction, string? okText = null) =>
        Enqueue(new PopupInfo(title, text, color, okText ?? "Ok".Localize()) { okAction = okAction });

    public void Display(string title, string text, Action<bool> responseAction) =>
        Display(title, text, responseAction, "Ok".Localize(), "Cancel".Localize());

    public void Display(string title, string text, Action<bool>? responseAction, string responseOneText, string responseTwoText) =>
        Display(title, text, defaultColor, responseAction, responseOneText, responseTwoText);

    public void Display(
        string title, string text, Color color, Action<bool>? responseAction, string responseOneText, string responseTwoText) =>
        Enqueue(new PopupInfo(title, text, color, responseOneText, responseTwoText) { responseAction = responseAction });

    protected override void OnWake()
    {
        buttonOne.Clicked.Listen(this, ButtonOneClicked);
        buttonTwo.Clicked.Listen(this, ButtonTwoClicked);
    }

    // A screen that opens underneath may clear the stack or push onto it, but the back key stays the popup's.
    protected override void OnLateFrame()
    {
        if (visible)
            VorrelBackHandler.KeepOnTop(BackAction);
    }

    private static void SetUp(Button button, string label, Color color)
    {
        button.Owner.Active = label.Length > 0;
        button.Owner.FindInChildren<Label>()!.Text = label;
        button.Owner.Get<Box>().Color = color;
    }

    private void ButtonOneClicked() => OnResponse(true);

    private void ButtonTwoClicked() => OnResponse(false);

    private void Enqueue(PopupInfo popup)
    {
        popupInfo.Enqueue(popup);
        // At two or more, an earlier popup is showing or due after the pause, and OnResponse will
        // get to this one.
        if (popupInfo.Count == 1)
            HandleNextPopup();
    }

    private void HandleNextPopup()
    {
        if (visible || !popupInfo.TryPeek(out var popup))
            return;

        titleText.Text = popup.title;
        detailsText.Text = popup.text;
        backgroundPanel.Color = popup.color;
        SetUp(buttonOne, popup.responseOneText, popup.color.Shaded(0.92f));
        SetUp(buttonTwo, popup.responseTwoText, popup.color.Shaded(0.71f));
        visible = true;
        VorrelBackHandler.KeepOnTop(BackAction);
    }

    private void OnResponse(bool answer)
    {
        // A press after the panel was hidden would otherwise dequeue the next popup unseen, or
        // throw on an empty queue.
        if (!visible)
            return;

        var popup = popupInfo.Dequeue();
        visible = false;
        VorrelBackHandler.Keep(BackAction, wanted: false);
        if (popupInfo.Count > 0)
            After(SecondsBetweenPopups, HandleNextPopup);

        // Callbacks come last, so that one which calls Display while the queue is empty finds the
        // panel hidden and gets its popup shown at once.
        popup.okAction?.Invoke();
        popup.responseAction?.Invoke(answer);
    }
}
