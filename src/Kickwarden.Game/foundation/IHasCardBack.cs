using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation;

/// <summary>A card cell whose back is drawn over its face, such as the preparation screen's; a flip hides the back.</summary>
public interface IHasCardBack
{
    Image CardBack { get; }
}
