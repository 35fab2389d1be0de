/*
 * Presents the avatar that was just bought and records it as owned in the game data. Two calls
 * work side by side: opening the panel starts the glow, then the particles and the exit buttons,
 * while Repaint records the avatar and loads its picture. Both glow tweens loop without end, so
 * their handles are kept in fields for StopEffect to kill. The exits are first bound when the
 * opening has finished.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Api.AvatarProfile.Model;
using Kickwarden.Game.Api.Core;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Store.Avatars;

/// <summary>Celebrates a bought avatar with a turning glow, and moves it to the owned avatars.</summary>
public sealed class AvatarPurchasedPanel : Panel
{
    private const float GlowTurnSeconds = 10;
    private const float GlowFadeSeconds = 1;
    private const float GlowLowAlpha = 0.3f;
    private const float OpenPunch = 0.02f;
    private const float OpenPunchSeconds = 0.25f;

    private Tween? glowTurn;
    private Tween? glowFade;

    public required Button exitButton { get; init; }
    public required Button exitBG { get; init; }
    public required Image avatarImage { get; init; }
    public required Node Effect { get; init; }
    public required ParticleSystem Par { get; init; }
    public required ParticleSystem Par2 { get; init; }
    public required PanelElementsAnimation elementsAnimation { get; init; }
    public AvatarProfileModel? avatar { get; private set; }

    public static AvatarPurchasedPanel? Instance => Engine.App.CurrentOrNull?.Singletons.Get<AvatarPurchasedPanel>();

    public override void Init() => App.Singletons.Set(this);

    public void Repaint(AvatarProfileModel model) => Paint(model).Forget();

    /// <summary>The glow behind the avatar turns slowly round and breathes.</summary>
    public void ShowEffect()
    {
        var light = Effect.Child(0);
        var image = light.GetComponent<Image>()!;
        // Without this, showing the effect again would leave the earlier endless tweens running
        // beside the new ones, with no handle left to stop them.
        StopEffect();
        // A killed fade can leave the alpha anywhere between 0.3 and 1; starting from 1 gives the
        // new fade its full range.
        image.Alpha = 1;
        // A relative turn of 360 degrees at linear pace ends where it began, so the loop shows no
        // jump: 36 degrees a second.
        glowTurn = light.RotateTo(new System.Numerics.Vector3(0, 0, 360), GlowTurnSeconds, RotateMode.Full)
            .SetRelative().SetEase(Ease.Linear).SetLoops(-1);
        // Yoyo plays the fade back the way it came, 1 to 0.3 in one second and up again in the
        // next, so a full breath takes two seconds.
        glowFade = image.FadeTo(GlowLowAlpha, GlowFadeSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnOpenStarted()
    {
        elementsAnimation.Scale();
        Node.SetActive(true);
        ShowEffect();
    }

    protected override void OnOpenFinished()
    {
        foreach (var particles in new[] { Par, Par2 })
        {
            particles.Looping = true;
            particles.Play();
        }

        BindExits();
        Node.PunchScale(Node.LocalScale * OpenPunch, OpenPunchSeconds, vibrato: 10, elasticity: 1).OnComplete(BindExits);
        Shaker.instance?.Shake(null, 0, 0, 0, false);
    }

    protected override void OnCloseStarted()
    {
        elementsAnimation.UnDown();
        foreach (var particles in new[] { Par, Par2 })
        {
            particles.Looping = false;
            particles.Stop();
        }

        exitBG.OnClick -= Close;
        exitButton.OnClick -= Close;
    }

    protected override void OnCloseFinished()
    {
        // The glow tweens have no end of their own, so hiding the panel has to kill them.
        StopEffect();
        Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.Singletons.Clear(this);
    }

    private void StopEffect()
    {
        glowTurn?.Kill();
        glowFade?.Kill();
    }

    private async Task Paint(AvatarProfileModel model)
    {
        avatar = model;
        // Owned before the picture is awaited: the page rebuilds at once and must not offer it again, even when
        // the picture is not at hand.
        DataHolder.Instance.GameData.AvatarPurchased(model);
        try
        {
            // If the image fails to load, the assignment is skipped: the sprite stays as it was
            // and the failure is only logged.
            avatarImage.Sprite = await model.GetLogoPreview();
        }
        catch (ImageLoadException error)
        {
            App.Log.Warning(error.Message);
        }
    }

    // Bound once at the end of the opening and again after its bounce: one close is enough either way.
    private void BindExits()
    {
        // Removing a handler that is not attached does nothing, so each button ends up with Close
        // once, however often this runs.
        exitBG.OnClick -= Close;
        exitButton.OnClick -= Close;
        exitBG.OnClick += Close;
        exitButton.OnClick += Close;
    }
}
