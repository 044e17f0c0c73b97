/*
 * Translates between SDL and the stage in both directions. Pump empties the event queue into
 * Handle, which passes input on with positions turned into canvas units; Doze only waits for the
 * queue, so a Pump has to follow it. FollowStage goes the other way, comparing what the stage
 * wants with the present state and calling SDL only where they differ. The video subsystem must be
 * running first, since the cursor is made at construction.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Carries a window's events to the stage, and the stage's wishes (cursor, text input, screen saver) back.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, Stage stage) : IDisposable
{
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);

    /// <summary>The fingers on the screen by touch number; a lifted finger's number is used again, so that a lone one is 0.</summary>
    private readonly SDL_FingerID?[] _fingers = new SDL_FingerID?[10];

    private bool _showsHand;

    public void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }
    }

    /// <summary>Sleeps until an event arrives, work is posted to the stage, or the time is up.</summary>
    public void Doze(int milliseconds)
    {
        // Posted work is no SDL event, so Wake makes one of it during the wait; Handle has no case
        // for its type. Passing null leaves the event that ended the wait in the queue for Pump.
        stage.Posted += Wake;
        SDL_WaitEventTimeout(null, milliseconds);
        stage.Posted -= Wake;
    }

    public void FollowStage()
    {
        if (_showsHand != stage.Input.IsOverControl)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        var wantsText = stage.Input.Focus is not null;
        if (wantsText != SDL_TextInputActive(window.Handle))
        {
            _ = wantsText ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
        }

        // Keeping awake and an enabled screen saver contradict each other, so equal values call
        // for a switch: both true disables the saver, both false enables it.
        if (Device.Screen.KeepAwake == SDL_ScreenSaverEnabled())
        {
            _ = Device.Screen.KeepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    private static void Wake()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Stage.Guard(Device.Quit);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                var pointer = ToCanvas(e.motion.x, e.motion.y);
                stage.Input.Move(pointer);
                Device.Gyroscope.Follow(pointer);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), new Vector2(e.wheel.x, e.wheel.y));
                break;
            // Spans down, up, motion and cancelled, which are consecutive values.
            // GlWindow.OnScreen turns off the mouse events SDL would make from touches, so a tap
            // does not arrive twice.
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                Touch(e.Type, e.tfinger);
                break;
            // Keys that KeyMap maps to null, including repeats of Escape and Enter, match no case.
            // Typed characters come separately, as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.ToKey(e.key) is { } key:
                stage.Input.Key(key, KeyMap.ToModifiers(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Input.Text(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                Stage.Guard(() => Device.HasFocus = true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Input.LoseFocus();
                Stage.Guard(() => Device.HasFocus = false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                stage.Invalidate();
                break;
        }
    }

    private void Touch(SDL_EventType type, SDL_TouchFingerEvent touch)
    {
        var isNew = type == SDL_EventType.SDL_EVENT_FINGER_DOWN;
        // A new finger takes the lowest free place, found by searching for null; the others search
        // for their own ID. An eleventh finger, or one whose press was not recorded, gives -1 and
        // is ignored.
        var finger = Array.IndexOf(_fingers, isNew ? null : touch.fingerID);
        if (finger < 0 || SDL_GetTouchDeviceType(touch.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
        {
            return;
        }

        var (width, height) = window.PixelSize;
        var position = PixelToCanvas(new Vector2(touch.x * width, touch.y * height));
        if (isNew)
        {
            _fingers[finger] = touch.fingerID;
            stage.Input.Press(position, finger);
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_MOTION)
        {
            stage.Input.Move(position, finger);
        }
        else if (type == SDL_EventType.SDL_EVENT_FINGER_UP)
        {
            _fingers[finger] = null;
            stage.Input.Release(position, finger);
        }
        else
        {
            // One cancelled finger ends all touches; later events from the others find no place
            // and are dropped.
            Array.Clear(_fingers);
            stage.Input.LoseFocus();
        }
    }

    /// <summary>
    /// Mouse positions come in window units, which the density turns into pixels: 100 units at
    /// density 2 are pixel 200. Touches skip this step, as they are fractions of the window.
    /// </summary>
    private Vector2 ToCanvas(float x, float y) => PixelToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    /// <summary>
    /// Measures from the left and bottom edges of the letterboxed picture, so canvas y grows
    /// upwards. With Left 100 and Width 540, pixel 370 gives 270 / 540, the middle. A point in the
    /// bars is not clamped and lands outside the canvas.
    /// </summary>
    private Vector2 PixelToCanvas(Vector2 pixel)
    {
        var (width, height) = window.PixelSize;
        var box = FrameRenderer.Letterbox(width, height);
        return new Vector2((pixel.X - box.Left) / box.Width, (box.Bottom - pixel.Y) / box.Height) * Canvas.Size;
    }
}
