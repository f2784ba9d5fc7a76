using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The window, its OpenGL context and its pointer. Use it from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Gatefire";

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    private GameWindow(SDL_WindowFlags flags)
    {
        DriverHeap.KeepFreedMemory();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var size = Letterbox.Fit(Screen.DefaultSize, UsableArea.w, UsableArea.h);
        _window = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw GiveUp($"it needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_GL_SetSwapInterval(1);
        MakeRoomForFrame();
    }

    public GL Gl { get; }

    public bool IsCloseRequested { get; private set; }

    /// <summary>Minimised or covered, so that drawing would be wasted.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(_window) & OutOfSight) != 0;

    private static SDL_Rect UsableArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &area)
                ? area
                : new SDL_Rect { w = (int)Screen.DefaultSize.X / 2, h = (int)Screen.DefaultSize.Y / 2 };
        }
    }

    /// <summary>A portrait window, as tall as fits the display.</summary>
    /// <exception cref="UnfitMachineException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open() => new(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    /// <summary>A window that only lends its context, for pictures that are read instead of shown.</summary>
    /// <inheritdoc cref="Open" path="/exception"/>
    public static GameWindow OpenHidden() => new(SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>Where the logical screen goes in the window as it is now.</summary>
    public Letterbox PlaceFor(Vector2 screenSize)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        return Letterbox.Fit(screenSize, width, height);
    }

    /// <summary>Passes on all that happened since the last call. SDL reports the first touch as the left button.</summary>
    public void DeliverEvents(Pointer pointer, Vector2 screenSize)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    IsCloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    pointer.ReportMove(ToScreen(happened.motion.x, happened.motion.y, screenSize));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                    pointer.ReportMove(ToScreen(happened.button.x, happened.button.y, screenSize));
                    pointer.ReportPress();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                    pointer.ReportRelease();
                    break;
            }
        }
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw GiveUp($"there is no display to open its window on ({SDL_GetError()}).");

        // For want of a display SDL may settle on a driver whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw GiveUp("there is no display to open its window on.");
    }

    private static UnfitMachineException GiveUp(string reason)
    {
        SDL_Quit();
        return new UnfitMachineException(reason);
    }

    /// <summary>How much the title bar and the borders take is only known once the window is there.</summary>
    private void MakeRoomForFrame()
    {
        int top, left, bottom, right;
        if (!SDL_GetWindowBordersSize(_window, &top, &left, &bottom, &right) || top + bottom == 0)
            return;

        var area = UsableArea;
        var place = Letterbox.Fit(Screen.DefaultSize, area.w - left - right, area.h - top - bottom);
        SDL_SetWindowSize(_window, place.Width, place.Height);
        SDL_SetWindowPosition(_window, area.x + left + place.X, area.y + top + place.Y);
    }

    /// <summary>Events count from the top, and on a dense display in larger units than pixels.</summary>
    private Vector2 ToScreen(float x, float y, Vector2 screenSize)
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        return Letterbox.Fit(screenSize, width, height).ToScreen(new Vector2(x, height - y), screenSize);
    }
}
