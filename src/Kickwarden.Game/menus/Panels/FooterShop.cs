using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Menus.Panels;

/// <summary>The footer's store icon: a basket with one big ball and three small ones that drop in.</summary>
public sealed class FooterShop
{
    public required Node WholeIcon { get; init; }
    public required Node FrontBasket { get; init; }
    public required Node BigToop { get; init; }
    public required Image Toop1 { get; init; }
    public required Image Toop2 { get; init; }
    public required Image Toop3 { get; init; }

    /// <summary>The small balls' rest heights, taken when the footer starts.</summary>
    public float Toop1TempPos { get; set; }

    public float Toop2TempPos { get; set; }
    public float Toop3TempPos { get; set; }
}
