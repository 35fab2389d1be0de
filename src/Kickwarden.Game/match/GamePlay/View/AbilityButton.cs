using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>One of the four ability buttons. Its ability is the digit that ends its object's name: 0 to 3.</summary>
public sealed class AbilityButton : Component
{
    public const float PulseScale = 1.1f;
    public const float PulseSeconds = 0.7f;

    private bool wired;

    /// <summary>The button on the same object, taken when the scene starts.</summary>
    public Button? btnSelect { get; private set; }

    public event Action<AbilityButton>? OnAbilitySelect;

    public void AbilityButtonAccept() => OnAbilitySelect?.Invoke(this);

    /// <summary>The ability named by the last character of the object's name; fails when that is no digit.</summary>
    public AbilityType ReturnMyEnum()
    {
        var name = Node.Name;
        if (name.Length == 0 || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"The ability button '{name}' does not end in a digit.");
        return (AbilityType)int.Parse(name[^1..], CultureInfo.InvariantCulture);
    }

    /// <summary>An endless pulse.</summary>
    public void Selectable() => Node.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo);

    public void UnSelectable()
    {
        Node.KillTweens();
        Node.LocalScale = System.Numerics.Vector3.One;
    }

    protected override void Start()
    {
        btnSelect = GetComponent<Button>();
        if (btnSelect is null || wired)
            return;
        wired = true;
        btnSelect.OnClick += AbilityButtonAccept;
    }
}
