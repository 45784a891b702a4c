using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>Turns the mouse, in screen units, into hovers, presses, clicks and scrolling.</summary>
public sealed class Pointer(Stage stage)
{
    /// <summary>How far a press may wander inside a list before it becomes a drag.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// How many frames a pointer that has not moved waits between looks at what the scene has moved under it: a walk of
    /// the whole tree each frame costs more than the few frames by which a hover may come late.
    /// </summary>
    private const int StillFrames = 4;

    private Button? pressed;
    private Button? refused;
    private ScrollList? list;
    private Vector2 pressedAt;
    private Gesture gesture;
    private int stillFor;

    private enum Gesture { Tap, Drag, Bar }

    public Vector2 Position { get; private set; } = new(Stage.Width, Stage.Height);

    public Button? Hovered { get; private set; }

    /// <summary>Runs just before a button's own click handler.</summary>
    public Action<Button>? Clicking { get; set; }

    /// <summary>The topmost node that takes taps at a point of the screen.</summary>
    public Node? HitTest(Vector2 point)
    {
        stage.UpdateLayout();
        var layers = stage.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
            if (Hit(layers[i], new SKPoint(point.X, -point.Y)) is { } hit) return hit;
        return null;
    }

    public void Move(Vector2 point)
    {
        float upwards = point.Y - Position.Y;
        Position = point;
        if (list is not null && gesture == Gesture.Tap && Math.Abs(point.Y - pressedAt.Y) > DragThreshold)
        {
            gesture = Gesture.Drag;
            EndPress(click: false);
        }
        if (gesture == Gesture.Drag) list?.Drag(upwards);
        else if (gesture == Gesture.Bar) list?.DragBar(list.ToLocal(point).Y);
        RefreshHover();
    }

    public void Press(Vector2 point)
    {
        Cancel();
        Position = pressedAt = point;
        var hit = HitTest(point);
        if (hit != stage.Keyboard.Focus) stage.Keyboard.Focus = null;
        list = ListAround(hit);
        list?.Hold();
        if (list is not null && list.IsOnBar(list.ToLocal(point).X))
        {
            gesture = Gesture.Bar;
            list.DragBar(list.ToLocal(point).Y);
        }
        else if (hit is Button { Enabled: true } button)
        {
            pressed = button;
            button.IsPressed = true;
            stage.OnPlayersBehalf(button.Pressed);
        }
        else if (hit is Button { Refused: not null } disabled)
        {
            refused = disabled;
        }
    }

    public void Release(Vector2 point)
    {
        Position = point;
        EndPress(click: pressed is { Enabled: true } && HitTest(point) == pressed);
        if (refused is { Enabled: false } disabled && HitTest(point) == disabled) stage.OnPlayersBehalf(disabled.Refused);
        Cancel();
    }

    /// <summary>Ends a press without a click, as when the window loses the mouse.</summary>
    public void Cancel()
    {
        EndPress(click: false);
        list?.LetGo();
        (list, gesture, refused) = (null, Gesture.Tap, null);
    }

    public void Wheel(float notches) => ListAround(HitTest(Position))?.Wheel(notches);

    /// <summary>Call once a frame: now and then finds the button under a pointer that has not moved, as the scene may have.</summary>
    public void FollowScene()
    {
        if (++stillFor >= StillFrames) RefreshHover();
    }

    /// <summary>Finds the button under a pointer that has not moved, after the scene may have.</summary>
    public void RefreshHover()
    {
        stillFor = 0;
        Hovered?.IsHovered = false;
        bool onScreen = Math.Abs(Position.X) <= Stage.Width / 2 && Math.Abs(Position.Y) <= Stage.Height / 2;
        Hovered = onScreen && gesture == Gesture.Tap ? HitTest(Position) as Button : null;
        Hovered?.IsHovered = true;
    }

    private static ScrollList? ListAround(Node? node) => node as ScrollList ?? (node is { Layer: 0 } ? ListAround(node.Parent) : null);

    private static Node? Hit(Node node, SKPoint inParent)
    {
        // Most of a screen's nodes are pictures, texts and figures with no button inside, which no tap can land on.
        if (node.Tappers == 0) return null;
        var children = node.ChildList;
        if (!Affine.TryUnmap(node.LocalMatrix(), inParent, out var point)) return null;
        if (node.ClipsChildren && !node.Box.Contains(point)) return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i] is { Visible: true, Layer: 0 } child && Hit(child, point) is { } hit) return hit;
        return node.BlocksTaps && node.TapBox.Contains(point) ? node : null;
    }

    private void EndPress(bool click)
    {
        if (pressed is not { } button) return;
        pressed = null;
        (button.IsPressed, button.PressCancelled) = (false, !click);
        stage.OnPlayersBehalf(button.Released);
        if (!click) return;
        Clicking?.Invoke(button);
        stage.OnPlayersBehalf(button.Clicked);
    }
}
