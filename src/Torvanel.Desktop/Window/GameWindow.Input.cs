/*
 * Turns SDL events into the game's own input events and keeps the system's text input in step with
 * the focused field. PumpEvents first follows the focus, then drains the SDL queue, passing each
 * event through Translate and posting what comes out. Pointer positions go from window to canvas
 * through ToCanvas, and FollowFocus goes the other way to place the input method's candidates.
 */
using SDL;
using static SDL.SDL3;

namespace Torvanel.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The field that text input was last set up for, kept so that FollowFocus acts only on a
    /// change.
    /// </summary>
    private TextInput? typingInto;

    /// <summary>How many times the player pressed a mouse button or a key, or turned the wheel, in the window so far.</summary>
    public long Touches { get; private set; }

    /// <summary>Hands everything the player did to the game. False once the window was asked to close.</summary>
    public bool PumpEvents(InputQueue input)
    {
        FollowFocus(input.Focused);
        bool isOpen = true;
        for (SDL_Event next; SDL_PollEvent(&next);)
        {
            // Once false it stays false, yet the loop goes on, so events queued after the quit are
            // still handed over.
            isOpen &= next.Type != SDL_EventType.SDL_EVENT_QUIT;
            // Counted before translation, so presses that the game has no event for, such as the
            // right mouse button, count too.
            if (next.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_WHEEL or SDL_EventType.SDL_EVENT_KEY_DOWN)
                Touches++;

            if (Translate(next) is { } translated)
                input.Post(translated);
        }

        return isOpen;
    }

    /// <summary>Sleeps until the player does something or the time is up, and leaves what was done for the next pump.</summary>
    public void WaitForInput(TimeSpan most) => SDL_WaitEventTimeout(null, Math.Max(1, (int)most.TotalMilliseconds));

    /// <summary>
    /// Scancodes name places on the keyboard, not letters, so W, A, S and D keep their positions on
    /// other layouts.
    /// </summary>
    private static KeyCode? KeyOf(SDL_Scancode key) => key switch
    {
        SDL_Scancode.SDL_SCANCODE_ESCAPE => KeyCode.Back,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => KeyCode.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
        SDL_Scancode.SDL_SCANCODE_W => KeyCode.W,
        SDL_Scancode.SDL_SCANCODE_A => KeyCode.A,
        SDL_Scancode.SDL_SCANCODE_S => KeyCode.S,
        SDL_Scancode.SDL_SCANCODE_D => KeyCode.D,
        _ => null,
    };

    private static bool IsPaste(SDL_KeyboardEvent key) =>
        key.scancode == SDL_Scancode.SDL_SCANCODE_V && (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    /// <summary>
    /// Null drops the event. Held keys repeat only for Backspace, so holding Enter gives one
    /// KeyDown. A letter typed into a field comes as Text, apart from any KeyDown for the same key.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT =>
            new(InputKind.PointerDown, ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new(InputKind.PointerUp, ToCanvas(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, ToCanvas(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(e.key) => new(InputKind.Text, Text: SDL_GetClipboardText() ?? ""),
        SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.scancode) is { } key && (!e.key.repeat || key == KeyCode.Backspace) =>
            new(InputKind.KeyDown, Key: key),
        SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.scancode) is { } key => new(InputKind.KeyUp, Key: key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        _ => null,
    };

    private Vector2 ToCanvas(float x, float y)
    {
        var area = PictureArea;
        // Window units become pixels, then a share of the picture from its centre, then canvas
        // units with y pointing up. With density 2 and a picture from pixel 100 to 900 across, x =
        // 450 is pixel 900: (900 - 500) / 800 = 0.5, the right edge. Points on the bars land
        // outside the canvas.
        return (new Vector2(x, y) * SDL_GetWindowPixelDensity(window) - area.Centre) / area.Size * Screen.Size * new Vector2(1, -1);
    }

    /// <summary>The input method is on only while a field has the keyboard, and shows its candidates beside that field.</summary>
    private void FollowFocus(TextInput? focused)
    {
        if (focused == typingInto)
            return;

        typingInto = focused;
        // Stopped on every change, so that with no field, or one without bounds, text input stays
        // off.
        SDL_StopTextInput(window);
        if (focused?.Node.Widget?.WorldBounds is not { } field)
            return;

        var (area, density) = (PictureArea, SDL_GetWindowPixelDensity(window));
        // World y runs from -1 to 1 over the picture's height, so half the height is one unit, and
        // y is negated because window y points down. With a height of 1000, a centre at 500 and a
        // top edge at 0.5, the corner is at pixel 250, or 125 in window units at density 2.
        var corner = (area.Centre + new Vector2(field.X, -field.Max.Y) * area.Height / 2) / density;
        var size = field.Size * area.Height / 2 / density;
        var box = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &box, 0);
        SDL_StartTextInput(window);
    }
}
