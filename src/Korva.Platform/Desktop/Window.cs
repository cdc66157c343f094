using Korva.Platform.Input;
using Korva.Platform.Rendering;
using SDL;
using static SDL.SDL3;

namespace Korva.Platform.Desktop;

/// <summary>The desktop window, with its OpenGL context. It shows each frame of the world that it was opened in, and closes with it.</summary>
public sealed unsafe partial class Window : IDesktop, ITypingArea, IDisposable
{
    public const int SmallestSide = 90;

    /// <summary>Left free for the title bar, whose height is not known before the window is up.</summary>
    const int FrameAllowance = 64;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    Letterbox letterbox;
    bool isClosed;

    Window(WindowOptions options)
    {
        StartVideo();
        var (width, height) = options.Size ?? TallestSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // Shown only once it is set up, and only then handed over: a request of ours still on its way to the display
        // would otherwise undo a resize that the user (or a tool that drives it) makes at once.
        window = SDL_CreateWindow(options.Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "";
            SDL_DestroyWindow(window);
            throw new BadInputException($"cannot open a window with OpenGL 3.3 ({reason}); --headless runs without one");
        }

        SDL_GL_SetSwapInterval(options.WaitsForDisplay ? 1 : 0);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        if (!options.IsHidden)
            SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        Screen.SetSize(width, height);
        Fit();
    }

    string IDesktop.ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Opens the current world's window, and gives the world its graphics device.</summary>
    /// <exception cref="BadInputException">There is no display, or it cannot draw.</exception>
    public static Window Open(WindowOptions options)
    {
        var window = new Window(options);
        World.Provide<IDesktop>(window);
        World.Provide<ITypingArea>(window);
        var device = World.Provide(new GraphicsDevice(name => SDL_GL_GetProcAddress(name), options.Quality));
        if (!options.IsHidden)
            World.On(FramePhase.Drawing, () => window.Show(device));
        return window;
    }

    // SDL hands the link to the desktop's opener as one argument; no shell of ours reads it.
    bool IDesktop.OpenUrl(Uri url) => SDL_OpenURL(url.AbsoluteUri);

    void ITypingArea.SetTypingArea(Rect? caret)
    {
        if (caret is not { } box)
        {
            SDL_StopTextInput(window);
            return;
        }
        float density = SDL_GetWindowPixelDensity(window);
        Vector2 corner = letterbox.ToWindow(new(box.X, box.Top)) / density, size = box.Size * letterbox.Scale / density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window, &area, 0);
        if (!SDL_TextInputActive(window))
            SDL_StartTextInput(window);
    }

    // The video system stays up for the process's next window.
    void IDisposable.Dispose()
    {
        if (isClosed)
            return;
        isClosed = true;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Without a display SDL falls back on a driver whose windows nobody can see.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new BadInputException("there is no display to open a window on; --headless runs without one");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static (int Width, int Height) TallestSize()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return (Screen.Width, Screen.Height);
        int unit = Math.Max(Math.Min((room.h - FrameAllowance) / 16, room.w / 9), SmallestSide / 9);
        return (unit * 9, unit * 16);
    }

    void Fit()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        letterbox = new(Screen.Size, new(Math.Max(width, 1), Math.Max(height, 1)));
        Screen.PixelScale = letterbox.Scale;
    }

    void Show(GraphicsDevice device)
    {
        // Some desktops never give a frame back to a window that cannot be seen.
        if ((SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0)
            return;
        device.Present(letterbox.Box, letterbox.WindowSize);
        SDL_GL_SwapWindow(window);
    }
}
