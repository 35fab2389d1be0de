namespace Kickwarden.Engine.Platform;

/// <summary>A platform with no device behind it: it records what the app asked of it.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<string> opened = [];
    private string clipboard = "";

    public int VersionCode { get; init; } = 1;
    public string VersionName { get; init; } = "1.0.0";
    public IReadOnlyList<string> OpenedUrls => opened;
    public bool TextInputActive { get; private set; }
    public bool QuitRequested { get; private set; }

    public void OpenUrl(string url) => opened.Add(url);

    public string GetClipboard() => clipboard;

    public void SetClipboard(string text) => clipboard = text;

    public void SetTextInput(bool active) => TextInputActive = active;

    public void Quit() => QuitRequested = true;
}
