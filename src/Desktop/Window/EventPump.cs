/*
 * Turns SDL's events into calls on the stage and its input. TakePending empties the queue once a
 * frame, while TakeNext blocks for a single event, which GameLoop uses as long as the stage is
 * paused. Both pass events to Take, which handles quitting, window changes and Escape and leaves
 * the rest to TakePointer. Both end by checking for a lost display, since no event would tell of
 * it.
 */
using SDL;
using static SDL.SDL3;

namespace BeanToCup.Desktop;

/// <summary>Tells the stage what the player and the system do.</summary>
internal sealed unsafe class EventPump(GameWindow window, Stage stage)
{
    /// <summary>A lost display sends no news, so a sleep is cut this short to look for one.</summary>
    private const int LongestSleepMilliseconds = 250;

    public void TakePending()
    {
        SDL_Event news;
        while (SDL_PollEvent(&news))
            Take(news);
        QuitIfDisplayLost();
    }

    /// <summary>Sleeps until something happens.</summary>
    public void TakeNext()
    {
        SDL_Event news;
        // False when the 250 ms run out with no event; there is nothing to take then, but the
        // display is still checked below.
        if (SDL_WaitEventTimeout(&news, LongestSleepMilliseconds))
            Take(news);
        QuitIfDisplayLost();
    }

    /// <summary>As a phone would end an app whose session is over, but with a save moment first.</summary>
    private void QuitIfDisplayLost()
    {
        // Once the stage has quit, the loss is neither logged nor acted on again.
        if (stage.HasQuit || !(window.IsDisplayLost || window.IsWindowGone))
            return;

        stage.Platform.Log.Info(window.IsDisplayLost ? "The display was lost" : "The window was destroyed by another program");
        stage.Quit();
    }

    /// <summary>Some touchpads report their fingers too, at places on the pad that have nothing to do with the window.</summary>
    private static bool IsOnScreen(in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    private void Take(in SDL_Event news)
    {
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING:
                stage.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                stage.Pause();
                break;
            // A minimised window can come back maximised, and the stage has to wake then too.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                stage.Resume();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Blur();
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                stage.LowMemory.Raise();
                break;
            // A held Escape repeats its key-down event; the repeats are dropped, so one long hold
            // goes back once.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when news.key.key == SDL_Keycode.SDLK_ESCAPE && !news.key.repeat:
                stage.Input.PressBack();
                break;
            default:
                TakePointer(news);
                break;
        }
    }

    private void TakePointer(in SDL_Event news)
    {
        var input = stage.Input;
        switch (news.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToPixels(news.motion.x, news.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToPixels(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when news.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToPixels(news.button.x, news.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when news.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.PressSecondary();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(news.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            // The finger's ID goes along so that several fingers can be told apart; the mouse
            // calls above pass none.
            case SDL_EventType.SDL_EVENT_FINGER_DOWN when IsOnScreen(news.tfinger):
                input.Press(PlaceOf(news.tfinger), (long)news.tfinger.fingerID);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION when IsOnScreen(news.tfinger):
                input.Move(PlaceOf(news.tfinger), (long)news.tfinger.fingerID);
                break;
            // A cancelled finger gets no up event, so it is released here as well, or its press
            // would have no end.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                input.Release(PlaceOf(news.tfinger), (long)news.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// SDL gives a finger's place as a fraction of the window, y down, and the input takes pixels
    /// from the bottom left. In a window of 1280 by 800, (0.25, 0.25) becomes (320, 600).
    /// </summary>
    private Vector2 PlaceOf(in SDL_TouchFingerEvent finger) => new Vector2(finger.x, 1 - finger.y) * window.Size.ToVector();
}
