using System.Numerics;
using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Tweens;

namespace Kickwarden.Game.Foundation;

/// <summary>
/// One animated piece of a panel: it slides in from an off-screen anchor, pops up from a small scale, shrinks, or
/// flips as a card cell. Every operation skips a piece without an object.
/// </summary>
public sealed class Element
{
    public Node? OutUp, OutDown, OutLeft, OutRight;
    public PanelInPos DrawPos;
    public Node? Gelement;

    /// <summary>The on-screen world position, captured at start-up.</summary>
    public Vector3 DrawPosition;

    public Vector3 ScaleDown;

    /// <summary>Seconds of the slide in.</summary>
    public float DrawSpeed;

    /// <summary>Seconds of each scale tween.</summary>
    public float ScaleSpeed;

    public Ease TweenEase = Eases.Default;

    /// <summary>Start-up leaves the piece where it is.</summary>
    public bool DontPos;

    /// <summary>Takes the panel's anchors, remembers where the piece is shown, and puts it out of sight.</summary>
    public void Startup(Node? outUp, Node? outDown, Node? outLeft, Node? outRight)
    {
        if (DontPos || Gelement is null)
            return;
        (OutUp, OutDown, OutLeft, OutRight) = (outUp, outDown, outLeft, outRight);
        DrawPosition = Gelement.Position;
        Undraw();
    }

    /// <summary>Puts the piece at its anchor's x or y at once.</summary>
    public void Undraw()
    {
        if (Gelement is not { } piece || Anchor() is not { } anchor)
            return;
        var position = piece.Position;
        piece.Position = Vertical
            ? position with { Y = anchor.Position.Y }
            : position with { X = anchor.Position.X };
    }

    /// <summary>Slides the piece back along its one axis to where it is shown.</summary>
    public void PanelDraw()
    {
        // A piece start-up left in place has no shown position of its own to slide back to.
        if (DontPos || Gelement is not { } piece)
            return;
        var tweens = (piece.App ?? App.Current).Tweens;
        var slide = Vertical
            ? tweens.To(() => piece.Position.Y, y => piece.Position = piece.Position with { Y = y }, DrawPosition.Y, DrawSpeed)
            : tweens.To(() => piece.Position.X, x => piece.Position = piece.Position with { X = x }, DrawPosition.X, DrawSpeed);
        slide.SetTarget(piece).SetEase(TweenEase);
    }

    public void ScalingUp() => Gelement?.ScaleTo(1, ScaleSpeed).SetEase(Ease.OutBack);

    public void ScalingDown() => Gelement?.ScaleTo(ScaleDown, ScaleSpeed);

    public void InstantScaleDown()
    {
        if (Gelement is not null)
            Gelement.LocalScale = ScaleDown;
    }

    /// <summary>Shrinks the cell, hides its back, and grows it again.</summary>
    public void SingleFlipAnimation()
    {
        if (Gelement is not { } cell)
            return;
        cell.ScaleTo(ScaleDown, ScaleSpeed).OnComplete(() =>
        {
            if (cell.GetComponent<IHasCardBack>() is { } card)
                card.CardBack.Enabled = false;
            cell.ScaleTo(1, ScaleSpeed);
        });
    }

    private bool Vertical => DrawPos is PanelInPos.up or PanelInPos.down;

    private Node? Anchor() => DrawPos switch
    {
        PanelInPos.up => OutUp,
        PanelInPos.down => OutDown,
        PanelInPos.left => OutLeft,
        _ => OutRight,
    };
}
