using System.Numerics;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Game.Scenes.Kit;

/// <summary>
/// The game's look in one place: a floodlit night, green turf and gold, the four ability colours, and the
/// text colours every screen uses. Sizes, type and timings live in the other parts of this class.
/// </summary>
public static partial class Theme
{
    /// <summary>The deep end of the night sky, at the foot of every backdrop.</summary>
    public static readonly SKColor Night = SKColor.Parse("#0B1530");

    /// <summary>The lit end of the night sky, for panels and the tops of gradients.</summary>
    public static readonly SKColor NightLight = SKColor.Parse("#16295C");

    public static readonly SKColor Turf = SKColor.Parse("#1F9D55");
    public static readonly SKColor Gold = SKColor.Parse("#FFC531");

    /// <summary>The ability colours; each ability also has its icon, so colour is never the only sign.</summary>
    public static readonly SKColor Attack = SKColor.Parse("#F0483E");

    public static readonly SKColor Defence = SKColor.Parse("#2F8CFF");
    public static readonly SKColor Skill = SKColor.Parse("#A45CFF");
    public static readonly SKColor Overall = SKColor.Parse("#FFB020");

    public const string AttackIcon = "icons/attack";
    public const string DefenceIcon = "icons/defence";
    public const string SkillIcon = "icons/skill";
    public const string OverallIcon = "icons/overall";

    /// <summary>Losses, warnings and whatever cannot be undone.</summary>
    public static readonly SKColor Danger = SKColor.Parse("#E5392F");

    /// <summary>The dark rim drawn round headings, numbers and every piece of art.</summary>
    public static readonly SKColor Ink = SKColor.Parse("#0A0F24");

    public static readonly SKColor TextColour = SKColors.White;

    /// <summary>Second-rank prose on the night: hints, captions, small print.</summary>
    public static readonly SKColor TextMuted = SKColor.Parse("#B4C3EE");

    /// <summary>Text typed into the light input field.</summary>
    public static readonly SKColor FieldText = SKColor.Parse("#14204A");

    public static readonly SKColor Placeholder = SKColor.Parse("#7784AD");

    /// <summary>The veil behind a dialog: the screen stays in sight but steps back.</summary>
    public static readonly SKColor Veil = new(4, 8, 22, 190);

    /// <summary>A soft drop shadow under raised surfaces.</summary>
    public static readonly SKColor ShadowColour = new(0, 0, 0, 120);

    /// <summary>The soft shadow under light prose, which has no outline.</summary>
    public static Shadow CardShadow() => new() { Offset = new Vector2(0, -8), Blur = 14, Color = ShadowColour };

    public static Shadow TextShadow() => new() { Offset = new Vector2(0, -3), Blur = 8, Color = ShadowColour };
}
