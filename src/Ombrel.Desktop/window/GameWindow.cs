using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ombrel.Desktop.Window;

/// <summary>The resizable window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_InitFlags Subsystems = SDL_InitFlags.SDL_INIT_VIDEO;
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_GLContextState* context;

    /// <param name="waitsForDisplay">Whether a picture is held back until the display is ready for it; not wanted when measuring.</param>
    /// <exception cref="NoWindowException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(bool waitsForDisplay = true, int width = 1280, int height = 720)
    {
        // Without this SDL falls back to a driver that shows nothing.
        if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");
        DriverHints.Apply();

        // The game asks before its window closes on unsaved progress: closing it must not end the program by itself.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        Require(SDL_InitSubSystem(Subsystems), "Ombrel needs a display");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Ombrel", width, height, Style);
        Require(Handle != null, "Ombrel could not open its window");
        context = SDL_GL_CreateContext(Handle);
        Require(context != null, "Ombrel needs OpenGL 3.3");
        SDL_SetWindowMinimumSize(Handle, 320, 240);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }
    public bool IsInSight => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>The size in pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Takes the next waiting event, if there is one.</summary>
    public bool NextEvent(out SDL_Event next)
    {
        fixed (SDL_Event* slot = &next) return SDL_PollEvent(slot);
    }

    /// <summary>Empties the event queue, for a window that is only watched.</summary>
    public void DropEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(Subsystems);
    }

    private static void Require(bool success, string need)
    {
        if (!success) throw new NoWindowException($"{need}: {SDL_GetError()}");
    }
}

/// <summary>The window cannot be opened; the message is fit to show to the player.</summary>
public sealed class NoWindowException(string message) : Exception(message);
