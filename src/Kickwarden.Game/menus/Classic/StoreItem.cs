using System.Globalization;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Classic;

/// <summary>The older sets' shop tile: a picture, a price, and a tap that bounces and raises its id.</summary>
public sealed class StoreItem : Component
{
    private const float BounceSeconds = 0.2f;

    /// <summary>"DigCard" or "Avatar"; nothing reads it.</summary>
    public string WhatIam { get; set; } = "";

    public required Image image { get; init; }
    public required Button btnClick { get; init; }
    public int id { get; private set; }
    public required Label txtPrice { get; init; }
    public Node? BtnIcon { get; init; }

    public event Action<int>? OnClick;

    public void Init(int id, double cardPrice)
    {
        this.id = id;
        btnClick.OnClick += BtnClick;
        txtPrice.Text = cardPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void SetImageIcon(Sprite sprite) => image.Sprite = sprite;

    public void SetImage(Sprite sprite)
    {
        image.Sprite = sprite;
        BtnIcon?.SetActive(false);
    }

    /// <summary>Raises the id at once; the bounce plays alongside.</summary>
    public void BtnClick()
    {
        Node.Sequence()
            .Append(Node.ScaleTo(0.8f, BounceSeconds))
            .Append(Node.ScaleTo(1.2f, BounceSeconds))
            .Append(Node.ScaleTo(1f, BounceSeconds));
        OnClick?.Invoke(id);
    }
}
