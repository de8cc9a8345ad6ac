/*
 * Hands the game's clipboard, link and text entry requests straight to SDL, giving an empty string
 * when SDL returns no clipboard text and logging a link that will not open.
 */
namespace Sproutlight.Desktop;

/// <summary>The clipboard, the browser and the input method, through SDL.</summary>
public sealed unsafe class DesktopPlatform(GameWindow window) : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"{url} could not be opened: {SDL_GetError()}");
    }

    public void SetTextEntry(bool on) => _ = on ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
}
