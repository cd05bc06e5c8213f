using SDL;
using static SDL.SDL3;

namespace Platform.Desktop;

/// <summary>The clipboard, pictures folder and browser of the desktop that the window is on.</summary>
public sealed class DesktopShell : IShell
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set
        {
            if (!SDL_SetClipboardText(value))
                throw new DesktopException($"Cannot write to the clipboard: {SDL_GetError()}");
        }
    }

    public string? PicturesFolder => SDL_GetUserFolder(SDL_Folder.SDL_FOLDER_PICTURES);

    // SDL hands the address to the system's opener as one argument; no shell sees it. The message leaves the address
    // out, as it may carry a token, and the caller knows it.
    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            throw new IOException($"The desktop could not open the web page in a browser: {SDL_GetError()}");
    }
}
