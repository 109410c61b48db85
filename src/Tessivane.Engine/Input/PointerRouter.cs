/*
 * Finds what lies beneath the pointer and passes hover, press, drag, release and wheel on to it.
 * Route reads one frame of Input, has Pick search the scene tree, then updates the hovered target
 * before the held one. A press sets held, which goes on receiving drags wherever the pointer is,
 * until a release, its deactivation or a takeover by a scroll list ends that. Pick touches no
 * router state, so PointerTarget.At can use it too.
 */
namespace Tessivane.Engine;

/// <summary>Takes the pointer to whatever lies under it: the interface first, then the hit areas of the world.</summary>
internal sealed class PointerRouter
{
    // Pixels that a press must travel before the list around its control takes it over as a scroll.
    private const float ScrollThreshold = 10;

    private PointerTarget? hovered;
    private PointerTarget? held;
    private Vector2 pressedAt;

    public static (PointerTarget? Target, bool Taken) Pick(SceneTree scene, Vector2 point)
    {
        var (widget, area) = (default(Widget), default(HitArea));
        Search(scene.Root, scene.Camera, point, ref widget, ref area);
        // A widget without a Control gives no target yet still counts as taken, so the press does
        // not reach an area behind it.
        return widget is null ? (area, area is not null) : (widget.Find<Control>(), true);
    }

    public void Route(Input input, SceneTree scene)
    {
        if (input.Moved || input.Pressed || input.Released || input.Wheel != 0)
        {
            var (target, taken) = Pick(scene, input.Pointer);
            Hover(target);
            if (input.Pressed)
                Press(target, input, taken);
            if (input.Released)
                Release(onTarget: target == held);
            if (input.Wheel != 0)
                ScrollerAround(target)?.Turn(input.Wheel);
        }

        if (held is not null && !input.Pressed)
            Drag(held, input);
        input.IsOverControl = hovered is { CanInteract: true, InvitesClick: true };
    }

    private static void Search(SceneObject node, Camera? camera, Vector2 point, ref Widget? widget, ref HitArea? area)
    {
        if (!node.IsActiveInScene)
            return;
        if (node is Canvas canvas)
        {
            widget = canvas.WidgetAt(point) ?? widget;
            return;
        }

        // While no area is found the comparison with null is false, so the first one passes; of
        // equal orders the later in the tree wins.
        if (node.Find<HitArea>() is { Enabled: true } own && !(own.Order < area?.Order)
            && camera is not null && own.Contains(camera, point))
        {
            area = own;
        }

        for (var i = 0; i < node.Children.Count; i++)
            Search(node.Children[i], camera, point, ref widget, ref area);
    }

    /// <summary>The innermost list that has anything to scroll.</summary>
    private static ScrollView? ScrollerAround(PointerTarget? target)
    {
        var scroller = target?.Owner.FindInParents<ScrollView>();
        while (scroller is { CanScroll: false })
            scroller = scroller.Owner.Parent?.FindInParents<ScrollView>();
        return scroller;
    }

    private void Hover(PointerTarget? target)
    {
        hovered?.IsHovered = false;
        hovered = target;
        hovered?.IsHovered = true;
    }

    private void Press(PointerTarget? target, Input input, bool taken)
    {
        input.PressWasTaken = taken;
        pressedAt = input.Pointer;
        // A target that cannot interact leaves the press to the nearest scrollable list around it,
        // or to nothing.
        held = target is { CanInteract: true } ? target : ScrollerAround(target);
        held?.Press();
    }

    private void Drag(PointerTarget target, Input input)
    {
        if (!target.IsActiveAndEnabled)
        {
            Release(onTarget: false);
        }
        else if (target is Button && Math.Abs(input.Pointer.Y - pressedAt.Y) > ScrollThreshold && ScrollerAround(target) is { } scroller)
        {
            // Only vertical travel counts: pressed at y 300, the button is kept at 310 and given
            // up at 311. Ending off target raises Released without Clicked.
            Release(onTarget: false);
            (held = scroller).Press();
        }
        else
        {
            target.Dragged.Raise();
        }
    }

    private void Release(bool onTarget)
    {
        var target = held;
        held = null;
        target?.Release(onTarget);
    }
}
