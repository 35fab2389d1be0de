using Kickwarden.Server.Storage;

namespace Kickwarden.Server.Login;

/// <summary>
/// Stands in for an SMS carrier: a login code goes to a file in the data folder and to a callback by which the
/// desktop shows it as a phone shows a text message. Neither carries the number.
/// </summary>
internal sealed class TextMessageOutbox(
    string dataDir, GameClock clock, Action<string>? onTextMessage, ILogger<TextMessageOutbox> logger)
{
    public const string FileName = "sms-outbox.txt";

    public static string LoginMessage(string code) =>
        $"کیک‌واردن: کد ورود شما {code} است. این کد را به کسی ندهید.";

    public void Send(string message)
    {
        OwnerOnlyFiles.AppendLine(Path.Combine(dataDir, FileName), $"{clock.Now:yyyy-MM-dd HH:mm:ss}Z\t{message}");
        try
        {
            onTextMessage?.Invoke(message);
        }
        catch (Exception error)
        {
            // The code is on disk and the login goes on; a failing display must not turn it down.
            logger.LogWarning("The text message callback failed with {ErrorType}.", error.GetType().Name);
        }
    }
}
