/*
 * Drains SDL's event queue once per turn of the game loop and sorts what it finds. Handle deals
 * with quitting, minimising and focus, and passes everything else to HandleInput, which translates
 * it for Input.Queue. SetPaused keeps the host and the press follower in step. Wait leaves its
 * event in SDL's queue, so the next Poll still handles it.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Tarvix.Desktop;

/// <summary>Takes the window's events: input goes to the engine's queue, minimising pauses the game.</summary>
internal sealed unsafe class EventPump(GameWindow window, Host host)
{
    private readonly PressWhileRestoring _restoring = new(window, host.Platform.Clock);

    /// <summary>
    /// Once true it stays true, since nothing here resets it.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Handles every event that is waiting.</summary>
    public void Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Checked after the queue is drained, so a minimise or restore from this same batch
        // already counts.
        if (!host.IsPaused)
            _restoring.Follow(Input.Queue);
    }

    /// <summary>Sleeps until there is an event to poll.</summary>
    public static void Wait() => SDL_WaitEvent(null);

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // Drops input under way before pausing, since its release may never reach a
                // minimised window.
                Input.Queue.Cancel();
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetPaused(false);
                break;
            // While a press is being followed, losing focus must not cancel it; the event then
            // falls to HandleInput, which ignores it.
            case SDL_EVENT_WINDOW_FOCUS_LOST when !_restoring.IsFollowing:
                Input.Queue.Cancel();
                break;
            default:
                HandleInput(next, Input.Queue);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        // A window can be maximised without having been minimised. Without this check, that would
        // call Restored though nothing had been paused.
        if (paused == host.IsPaused)
            return;
        host.SetPaused(paused);
        if (paused)
            _restoring.Stop();
        else
            _restoring.Restored();
        Log.Info($"{(paused ? "Minimised" : "Restored")} at frame {GameTime.FrameCount}.");
    }

    private void HandleInput(in SDL_Event next, InputQueue queue)
    {
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                queue.Move(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Ends the follower's hold before the window's own press is queued.
                _restoring.Release(queue);
                var point = window.ToScreen(next.button.x, next.button.y);
                // Presses on the bars around the picture are dropped, but releases count anywhere,
                // so a drag that ends outside still ends.
                if (window.View.Contains(point))
                    queue.Down(point);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                queue.Up(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                queue.Leave();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                queue.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                queue.Type(text);
                break;
            // Keys without an editing role give None and are skipped; typed characters arrive
            // through the text event above.
            case SDL_EVENT_KEY_DOWN when EditKeyOf(next.key.key) is var key and not EditKey.None:
                queue.Type(key);
                break;
        }
    }

    private static EditKey EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => EditKey.None,
    };
}
