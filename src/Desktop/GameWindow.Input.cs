/*
 * Turns SDL events into calls on the stage's pointer and keyboard. HandleEvents empties the queue
 * through Handle, and only then matches the system's text input to the stage's focus, which those
 * events may have moved. Mouse positions go from window to stage through ToStage, and the focused
 * input's box goes the other way; both rely on Mapping, so they agree on where the viewport lies.
 * ShowCursor runs from Draw instead, once the pointer has followed the scene.
 */
using System.Numerics;
using SDL;
using Tallowmere.Engine;
using static SDL.SDL3;

namespace Tallowmere.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Null until the hand is first shown, then kept for reuse.
    /// </summary>
    private SDL_Cursor* handCursor;
    private bool showsHand;
    /// <summary>
    /// The input that the system's text input was last started for, or null while it is stopped.
    /// </summary>
    private TextInput? typingInto;

    public bool CloseRequested { get; private set; }

    /// <summary>How many presses, releases, back keys and typed texts have reached the stage.</summary>
    public long InputsHandled { get; private set; }

    public void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened)) Handle(happened);
        FollowKeyboardFocus();
    }

    private void Handle(SDL_Event e)
    {
        // Any mouse button counts here, while only the left one goes on to the pointer.
        if (e.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP or SDL_EventType.SDL_EVENT_TEXT_INPUT
            || (e.Type == SDL_EventType.SDL_EVENT_KEY_UP && e.key.key == SDL_Keycode.SDLK_ESCAPE)) InputsHandled++;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only raises a flag, so events queued behind this one are still handled.
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToStage(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(ToStage(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                display.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may never arrive once the focus is gone, so a press under way is
                // called off.
                stage.Pointer.Cancel();
                break;
            // Taken on release because a held key repeats its key-down events, which would go back
            // several times.
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                stage.Keyboard.Back();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Edit(e.key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                stage.Keyboard.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Handles only the keys that yield no text; typed characters arrive as text input events.
    /// Key-down events repeat, so a held backspace goes on deleting. Paste goes by the key's
    /// position, and so works in layouts that put another letter on V.
    /// </summary>
    private void Edit(SDL_KeyboardEvent key)
    {
        bool withCommand = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (key.key == SDL_Keycode.SDLK_BACKSPACE) stage.Keyboard.Backspace();
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER) stage.Keyboard.Enter();
        else if (key.scancode == SDL_Scancode.SDL_SCANCODE_V && withCommand) stage.Keyboard.Type(SDL_GetClipboardText() ?? "");
    }

    /// <summary>Runs the system's input method only while a text input has the keyboard, with its candidates beside that input.</summary>
    private void FollowKeyboardFocus()
    {
        if (typingInto == stage.Keyboard.Focus) return;
        typingInto = stage.Keyboard.Focus;
        SDL_StopTextInput(window);
        if (typingInto is null) return;

        var (centre, scale) = Mapping();
        var box = typingInto.ScreenBounds;
        // The window's y grows downwards and the stage's upwards, so the box's Bottom, its greater
        // y, becomes the rectangle's top edge.
        var area = new SDL_Rect
        {
            x = (int)(centre.X + box.Left * scale),
            y = (int)(centre.Y - box.Bottom * scale),
            w = (int)(box.Width * scale),
            h = (int)(box.Height * scale),
        };
        // The last argument is the caret's offset from the area's left edge, here the middle.
        SDL_SetTextInputArea(window, &area, area.w / 2);
        SDL_StartTextInput(window);
    }

    private void ShowCursor()
    {
        bool hand = stage.Pointer.Hovered is { Enabled: true, Reacts: true };
        // Drawing calls this every frame, so SDL is told only of a change.
        if (hand == showsHand) return;
        showsHand = hand;
        if (handCursor is null) handCursor = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetCursor(hand ? handCursor : SDL_GetDefaultCursor());
    }

    /// <summary>
    /// The flipped subtraction turns y upwards: at a scale of 2, a point 10 above the centre
    /// becomes (0, 5).
    /// </summary>
    private Vector2 ToStage(float x, float y)
    {
        var (centre, scale) = Mapping();
        return new Vector2(x - centre.X, centre.Y - y) / scale;
    }

    /// <summary>The stage's centre in the window's coordinates, and how many of those make a unit.</summary>
    private (Vector2 Centre, float Scale) Mapping()
    {
        int width, height;
        // Mouse events come in window coordinates, which differ from pixels on dense displays, so
        // the size in pixels would not fit here.
        SDL_GetWindowSize(window, &width, &height);
        var viewport = Viewport(width, height);
        return (new Vector2(viewport.MidX, viewport.MidY), viewport.Height / Stage.Height);
    }
}
