namespace Kickwarden.Assets.Kit;

/// <summary>One picture of the UI kit; a piece without insets is drawn at its own size.</summary>
internal sealed record KitPiece(string Name, string Shape, int[] Size, int[]? Insets, string Top, string Bottom);
