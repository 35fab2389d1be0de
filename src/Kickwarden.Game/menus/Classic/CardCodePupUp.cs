/*
 * Hides a code pop-up once its handlers are attached, grows it on Open and hides it again on the
 * back button.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>A code pop-up that opens with a grow and closes at once; its submit does nothing.</summary>
public sealed class CardCodePupUp : Component
{
    private const float GrowSeconds = 0.5f;

    public required Button btnBack { get; init; }
    public required Button btnSubmit { get; init; }
    public required InputField inputField { get; init; }

    protected override void Start()
    {
        btnBack.OnClick += BtnBack;
        btnSubmit.OnClick += BtnSubmit;
        inputField.OnValueChanged += OnValueChanged;
        Node.SetActive(false);
    }

    public void Open()
    {
        // Zeroed while growing is still to come, so every opening runs from nothing to 1, whatever
        // scale the last close left behind.
        Node.LocalScale = System.Numerics.Vector3.Zero;
        Node.SetActive(true);
        Node.ScaleTo(1, GrowSeconds);
    }

    public void BtnBack()
    {
        Node.ScaleTo(0, GrowSeconds);
        Node.SetActive(false);
    }

    public void BtnSubmit() { }

    public void OnValueChanged(string data) { }
}
