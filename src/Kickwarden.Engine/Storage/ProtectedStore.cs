using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace Kickwarden.Engine.Storage;

/// <summary>
/// Secrets such as the session token and the phone number, each encrypted on its own, in a folder of the data
/// folder that only the player's account can open. Every change is written at once.
/// </summary>
/// <remarks>No value is ever logged. Main thread only.</remarks>
public sealed class ProtectedStore
{
    public const string FolderName = "protected";
    public const string FileName = "secrets.json";

    private const string KeysFolderName = "keys";
    private const string ApplicationName = "Kickwarden";
    private const string Purpose = "Kickwarden.ProtectedStore";

    private readonly string keysFolder;
    private readonly Action<string>? log;
    private readonly Dictionary<string, string> sealedValues;
    // Holds the key ring's services for as long as the store uses its protector.
    private ServiceProvider? services;
    private IDataProtector? protector;

    public ProtectedStore(string dataFolder, Action<string>? log = null, TimeProvider? clock = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataFolder);
        Folder = Path.Combine(dataFolder, FolderName);
        keysFolder = Path.Combine(Folder, KeysFolderName);
        FilePath = Path.Combine(Folder, FileName);
        this.log = log;
        sealedValues = Load(clock ?? TimeProvider.System);
    }

    public string Folder { get; }

    public string FilePath { get; }

    /// <summary>The value under the key; empty when there is none or it cannot be decrypted any more.</summary>
    public string Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (!sealedValues.TryGetValue(key, out var sealedValue))
            return "";
        try
        {
            return Protector.CreateProtector(key).Unprotect(sealedValue);
        }
        catch (CryptographicException)
        {
            log?.Invoke($"The protected value of \"{key}\" could not be decrypted; it reads as empty.");
            return "";
        }
    }

    public void Set(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        sealedValues[key] = Protector.CreateProtector(key).Protect(value);
        Write();
    }

    public void Delete(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (sealedValues.Remove(key))
            Write();
    }

    // Made on first use: setting up the key ring costs a moment that a start without secrets need not pay.
    private IDataProtector Protector => protector ??= CreateProtector();

    private IDataProtector CreateProtector()
    {
        OwnerOnly.CreateFolder(Folder);
        OwnerOnly.CreateFolder(keysFolder);
        var setup = new ServiceCollection();
        setup.AddDataProtection()
            .SetApplicationName(ApplicationName)
            .PersistKeysToFileSystem(new DirectoryInfo(keysFolder));
        services = setup.BuildServiceProvider();
        var created = services.GetRequiredService<IDataProtectionProvider>().CreateProtector(Purpose);
        // The key ring writes its key file itself, on first use; make that use now and narrow the file's mode,
        // rather than rely on the library's choice of mode.
        _ = created.Protect("");
        OwnerOnly.RestrictFilesIn(keysFolder);
        return created;
    }

    /// <summary>Writes every value at once; when that fails the change holds for this run only, and is logged.</summary>
    private void Write()
    {
        try
        {
            OwnerOnly.CreateFolder(Folder);
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(sealedValues), ownerOnly: true);
            OwnerOnly.RestrictFilesIn(keysFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"The protected store could not be saved to {FilePath}: {error.Message}");
        }
    }

    private Dictionary<string, string> Load(TimeProvider clock)
    {
        try
        {
            if (!File.Exists(FilePath))
                return new(StringComparer.Ordinal);
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            if (values is null || values.Values.Any(value => value is null))
                throw new JsonException("the file holds null");
            return new(values, StringComparer.Ordinal);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            var setAside = UnreadableFile.SetAside(FilePath, clock);
            log?.Invoke(UnreadableFile.Report("The protected store", FilePath, error.Message, setAside));
            return new(StringComparer.Ordinal);
        }
    }
}
