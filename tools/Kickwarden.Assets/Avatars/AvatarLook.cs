namespace Kickwarden.Assets.Avatars;

/// <summary>How one avatar looks: a bust with chosen layers, or an emblem, over a glow.</summary>
internal sealed record AvatarLook(int Id, string[] Background, PortraitChoice? Portrait, string? Emblem, string? Prop);
