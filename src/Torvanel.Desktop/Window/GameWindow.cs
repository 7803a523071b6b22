using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Torvanel.Desktop;

/// <summary>The desktop window with its OpenGL context. The picture keeps its portrait shape, with bars beside it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Torvanel";
    private const int IconPixels = 128;
    private const float ShareOfDesktop = 0.92f;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(bool isHidden = false)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // The game itself asks for the screen to stay on, as it starts.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("Torvanel needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        // The stencil lets the edge smoothing skip the pixels where no edge runs.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        int height = HeightFor(Screen.Height);
        window = SDL_CreateWindow(
            Title, (int)MathF.Round(height * Screen.Aspect), height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new StartupException($"Torvanel needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        WaitsForDisplay = true;
        SDL_SetWindowMinimumSize(window, Screen.Width / 4, Screen.Height / 4);
        Renderer = new GameRenderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GameRenderer Renderer { get; }

    /// <summary>Whether showing a picture waits for the display's next refresh, which keeps it from tearing.</summary>
    public bool WaitsForDisplay { init => SDL_GL_SetSwapInterval(value ? 1 : 0); }

    /// <summary>Whether the player can see the window, and whether it has the keyboard.</summary>
    public WindowView View
    {
        get
        {
            var flags = SDL_GetWindowFlags(window);
            const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
            if ((flags & Unseen) != 0)
                return WindowView.Unseen;

            return (flags & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0 ? WindowView.Focused : WindowView.Behind;
        }
    }

    /// <summary>Where the picture lies in the window, in pixels.</summary>
    private Rect PictureArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            var room = Vector2.Max(Vector2.One, new Vector2(width, height));
            var size = Vector2.Max(Vector2.One, Vector2.Round(Screen.Size * Math.Min(room.X / Screen.Width, room.Y / Screen.Height)));
            var corner = Vector2.Truncate((room - size) / 2);
            return Rect.Between(corner, corner + size);
        }
    }

    /// <summary>The size of the picture in the window, in pixels.</summary>
    public (int Width, int Height) PictureSize => ((int)PictureArea.Width, (int)PictureArea.Height);

    public static void KeepScreenOn() => SDL_DisableScreenSaver();

    /// <summary>Sizes the window for a picture of so many pixels, as far as the desktop has room for it.</summary>
    public void SetPictureSize(int width, int height)
    {
        int shown = HeightFor(height);
        SDL_SetWindowSize(window, (int)MathF.Round(shown * (float)width / height), shown);
    }

    /// <summary>Tells a player who started the game without a terminal why it cannot run. With no display it does nothing.</summary>
    public static void ShowError(string message) => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    public void SetIcon(Picture icon)
    {
        using var bitmap = PicturePainter.Paint(icon, IconPixels, IconPixels);
        var surface = SDL_CreateSurfaceFrom(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws the running game and shows the picture.</summary>
    public void Draw()
    {
        var area = PictureArea;
        Renderer.DrawOnWindow((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        SDL_GL_SwapWindow(window);
        Renderer.Tally.Step("shown");
        CodeWarmup.Start();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int HeightFor(int pictureHeight)
    {
        SDL_Rect desktop;
        var display = SDL_GetPrimaryDisplay();
        int wanted = (int)(pictureHeight * Math.Max(1, SDL_GetDisplayContentScale(display)));
        return SDL_GetDisplayUsableBounds(display, &desktop) ? Math.Min(wanted, (int)(desktop.h * ShareOfDesktop)) : wanted;
    }
}
