namespace Kickwarden.Game.Store.Plugin;

/// <summary>The phone's intents that the store and share buttons send: pages to view, a rating page, a text to share.</summary>
public interface IAppIntents
{
    /// <summary>Opens an address for viewing; false when nothing on the device could take it.</summary>
    bool View(string address);

    /// <summary>Opens an address for editing, such as a rating page, in the named store app when there is one.</summary>
    bool Edit(string address, string storePackage);

    /// <summary>Hands a text to the device's sharing.</summary>
    void ShareText(string message);
}
