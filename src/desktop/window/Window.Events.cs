/*
 * Drains SDL's event queue once a frame, turning mouse, wheel, key and text events into calls on
 * the input queue and window events into flags. FrameLoop compares Minimised before and after
 * PollEvents to pause or resume the world, while BeginPicture and Present read the exposed flag to
 * decide whether the whole picture must be drawn and shown again.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Muster.Desktop;

public sealed unsafe partial class Window
{
    /// <summary>The user has asked to close the window.</summary>
    public bool Closing { get; private set; }

    /// <summary>
    /// Holds the state after the last event polled, so hiding and restoring within one poll leaves
    /// it unchanged and FrameLoop neither pauses nor resumes.
    /// </summary>
    public bool Minimised { get; private set; }

    /// <summary>Passes on all that has happened since the last call, in order.</summary>
    public void PollEvents(InputQueue input, Vector2 canvasSize)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EVENT_QUIT:
                    Closing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                    Minimised = true;
                    break;
                // Also marks the picture exposed, so that BeginPicture no longer counts on the
                // last one being intact.
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                    (Minimised, exposed) = (false, true);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    exposed = true;
                    break;
                case SDL_EVENT_MOUSE_MOTION:
                    input.FingerMove(ToCanvas(e.motion.x, e.motion.y, canvasSize));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    // SDL counts quick clicks in a row, so the third of a run is not a second
                    // click.
                    input.FingerDown(ToCanvas(e.button.x, e.button.y, canvasSize), isSecondClick: e.button.clicks == 2);
                    break;
                case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.FingerUp(ToCanvas(e.button.x, e.button.y, canvasSize));
                    break;
                case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                    Report(input, Key.RightMouse, e.button.down);
                    break;
                case SDL_EVENT_MOUSE_WHEEL:
                    input.Wheel(ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y, canvasSize), e.wheel.y);
                    break;
                case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when ToKey(e.key.key) is { } key:
                    // A held key counts as one press, except that Backspace goes on deleting.
                    if (!e.key.repeat || key == Key.Backspace)
                        Report(input, key, e.key.down);
                    break;
                case SDL_EVENT_TEXT_INPUT:
                    input.Type(e.text.GetText() ?? "");
                    break;
            }
        }
    }

    /// <summary>Takes typed text only while a field wants it, so that an input method does not swallow keys meanwhile.</summary>
    public void AcceptText(bool wanted)
    {
        // FrameLoop asks this every drawn frame, so SDL is called only when the wish differs from
        // its present state.
        if (wanted && !SDL_TextInputActive(handle))
            SDL_StartTextInput(handle);
        else if (!wanted && SDL_TextInputActive(handle))
            SDL_StopTextInput(handle);
    }

    static void Report(InputQueue input, Key key, bool down)
    {
        if (down)
            input.KeyDown(key);
        else
            input.KeyUp(key);
    }

    /// <summary>
    /// Null makes the key case above fail to match, which drops the key.
    /// </summary>
    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_B => Key.B,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_1 => Key.Digit1,
        SDL_Keycode.SDLK_2 => Key.Digit2,
        SDL_Keycode.SDLK_3 => Key.Digit3,
        _ => null,
    };

    /// <summary>
    /// SDL gives the mouse in window units, but Letterbox wants pixels. At density 2, in a 400x800
    /// pixel window with a 200x400 canvas, (50, 100) becomes pixel (100, 200), then canvas (50,
    /// 300), as y there counts upwards.
    /// </summary>
    Vector2 ToCanvas(float x, float y, Vector2 canvasSize) =>
        new Letterbox(PixelSize, canvasSize).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
}
