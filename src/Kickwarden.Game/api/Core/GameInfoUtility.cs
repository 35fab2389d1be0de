using System.Security.Cryptography;
using System.Text;
using Kickwarden.Engine;

namespace Kickwarden.Game.Api.Core;

/// <summary>Enciphers a game-info value for the server with the configured key and vector. Nothing calls it yet.</summary>
public static class GameInfoUtility
{
    public static string keyGame => App.Current.Settings.Get<GameInfoSettings>().keyGame;

    public static string ivGame => App.Current.Settings.Get<GameInfoSettings>().ivGame;

    /// <summary>The value enciphered and written as Base64, or null with the error logged.</summary>
    public static string? CreateGameInfo(string gameKeyValue)
    {
        try
        {
            byte[] key, iv;
            try
            {
                key = Encoding.UTF8.GetBytes(keyGame);
                iv = Encoding.UTF8.GetBytes(ivGame);
            }
            catch (Exception error)
            {
                throw new InvalidOperationException("Encoding error", error);
            }

            try
            {
                return Convert.ToBase64String(EncryptAES256(iv, key, Encoding.UTF8.GetBytes(gameKeyValue)));
            }
            catch (Exception error)
            {
                throw new InvalidOperationException("Encryption error", error);
            }
        }
        catch (Exception error)
        {
            App.CurrentOrNull?.Log.Error($"{error.Message}: {error.InnerException?.Message}");
            return null;
        }
    }

    /// <summary>AES with a 32-byte key, CBC, PKCS#7 padding, the whole input at once.</summary>
    public static byte[] EncryptAES256(byte[] iv, byte[] key, byte[] data)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return aes.EncryptCbc(data, iv, PaddingMode.PKCS7);
    }
}
