using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ozmar.Bench;

/// <summary>The baseline for the start: a program that opens a GL window and clears it, and nothing more.</summary>
internal static unsafe class BareWindow
{
    /// <summary>Makes the bench's own executable that program.</summary>
    public const string Argument = "--bare-window";

    /// <summary>Shows the colour of the splash's sky until the process is killed.</summary>
    public static void Show()
    {
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        var window = SDL_CreateWindow("Bare", BenchHost.Width, BenchHost.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        SDL_GL_CreateContext(window);
        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        gl.ClearColor(0.39f, 0.74f, 0.89f, 1);
        while (true)
        {
            SDL_PumpEvents();
            gl.Clear(ClearBufferMask.ColorBufferBit);
            SDL_GL_SwapWindow(window);
        }
    }
}
