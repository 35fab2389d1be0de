/*
 * Ties two buttons and a text line to a `TestSocket`: `Awake` sets the idle state and subscribes,
 * and from then on each `OnNews` message replaces the text and works out again which button can be
 * pressed.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Online.Room.Harness;

namespace Kickwarden.Game.Scenes.Room;

/// <summary>The harness's buttons and its line of news.</summary>
public sealed class HarnessPanel : Component
{
    public const string WaitingText = "آماده‌ی اتصال";

    public required TestSocket harness { get; init; }
    public required Button connectButton { get; init; }
    public required Button moveButton { get; init; }
    public required Label news { get; init; }

    protected override void Awake()
    {
        news.Text = WaitingText;
        moveButton.Interactable = false;
        connectButton.OnClick += harness.Connect;
        moveButton.OnClick += harness.SendPlayer;
        harness.OnNews += Show;
    }

    private void Show(string text)
    {
        news.Text = text;
        // Connecting is open only without a client and while no attempt is running. The attempt is
        // recognised by its text, so the socket must announce it with exactly `ConnectingText`.
        connectButton.Interactable = harness.client is null && text != TestSocket.ConnectingText;
        moveButton.Interactable = harness.client is not null;
    }
}
