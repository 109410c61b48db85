/*
 * Shows and hides the objects in menuItems, either at once or with staggered tweens, switching the
 * music filter and touchBlocker along with them. Callers use showMenu and hideMenu directly, or
 * set wishes that update turns into the same calls. Both animated paths run through Slide and
 * FadeBacking, which take their timing from SlidingCount. The callbacks are invoked for each
 * object in transitionCompleteTarget: moveOutFunction as hiding begins, finishedInFunction at once
 * after a plain show or after the fade of an animated one.
 */
namespace Tessivane.Game;

/// <summary>
/// A menu made of objects in the world, which slide across the table one after another. The scene uses panels instead.
/// Nothing carries one, and the game manager's menuManager stays empty.
/// </summary>
public sealed class MenuManager : Component
{
    private const float OffScreen = 15;
    private const float SlideSeconds = 0.6f;
    private const float Stagger = 0.1f;

    public required MusicManager music { get; init; }
    public required IReadOnlyList<SceneObject> menuItems { get; init; }
    public required SceneObject touchBlocker { get; init; }
    public required Renderer menuBacking { get; init; }
    public required SceneObject screenRight { get; init; }
    public required SceneObject screenLeft { get; init; }
    public float backingAlphaMax { get; init; } = 1;

    public IReadOnlyList<SceneObject> transitionCompleteTarget { get; init; } = [];
    public Action<SceneObject>? moveOutFunction { get; init; }
    public Action<SceneObject>? finishedInFunction { get; init; }

    /// <summary>Wishes that <see cref="update"/> carries out.</summary>
    public bool doShowMenu { get; set; }

    /// <inheritdoc cref="doShowMenu"/>
    public bool doHideMenu { get; set; }

    public bool doAnimated { get; set; }

    /// <summary>The last item starts a new game, which a tournament does not allow.</summary>
    private int SlidingCount => menuItems.Count - (GameManager.Instance.modeName == Constants.tournament ? 1 : 0);

    public void openMenu() => showMenu(animated: true);

    public void closeMenu() => hideMenu(animated: true);

    public void showMenu(bool animated)
    {
        music.filter();
        touchBlocker.Active = true;
        // An animated show skips the item that Slide will not move, which would otherwise be left
        // waiting off screen.
        foreach (var item in menuItems.Take(animated ? SlidingCount : menuItems.Count))
        {
            // A slide still running from an earlier call would go on moving the item.
            item.CancelTweens();
            item.Active = true;
            item.Find<HitArea>()?.Enabled = true;
            if (animated)
                item.Position = item.Position with { Z = screenLeft.Position.Z + OffScreen };
            else
                item.LocalPosition = new Vector3(item.LocalPosition.X, 0, 0);
        }

        if (!animated)
        {
            Tell(finishedInFunction);
            return;
        }

        Slide(item => item.MoveLocalTo(item.LocalPosition with { Z = 0 }, SlideSeconds));
        FadeBacking(backingAlphaMax).Then(() => Tell(finishedInFunction));
    }

    public void hideMenu(bool animated)
    {
        Tell(moveOutFunction);
        music.unfilter();
        touchBlocker.Active = false;
        foreach (var item in menuItems)
        {
            item.CancelTweens();
            // Items sliding out stay active, so their hit areas are switched off to stop presses;
            // showMenu switches them on again.
            item.Find<HitArea>()?.Enabled = false;
            if (!animated)
                item.Active = false;
        }

        if (animated)
        {
            Slide(item => item.MoveZ(screenRight.Position.Z - OffScreen, SlideSeconds));
            FadeBacking(0);
        }
        else
        {
            menuBacking.Owner.CancelTweens();
            menuBacking.Alpha = 0;
        }
    }

    public void update()
    {
        // If both wishes are set, the menu is shown and then hidden, and doAnimated applies to
        // both.
        if (doShowMenu)
            showMenu(doAnimated);
        if (doHideMenu)
            hideMenu(doAnimated);
        ClearWishes();
    }

    protected override void OnWake() => ClearWishes();

    private void ClearWishes() => doShowMenu = doHideMenu = doAnimated = false;

    private void Slide(Func<SceneObject, Tween> move)
    {
        // The last item leads: with five sliding, it waits 0.1 s and the first waits 0.5 s,
        // arriving at 1.1 s.
        for (var i = 0; i < SlidingCount; i++)
            move(menuItems[i]).Delayed((SlidingCount - i) * Stagger).Eased(Ease.OutCubic);
    }

    private Tween FadeBacking(float alpha)
    {
        menuBacking.Owner.CancelTweens();
        // Five sliding items give a fade of 0.7 s.
        return menuBacking.FadeTo(alpha, (SlidingCount + 2) * Stagger).Eased(Ease.InCubic);
    }

    private void Tell(Action<SceneObject>? message)
    {
        foreach (var target in transitionCompleteTarget)
            message?.Invoke(target);
    }
}
