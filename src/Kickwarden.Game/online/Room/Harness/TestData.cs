namespace Kickwarden.Game.Online.Room.Harness;

/// <summary>A settings asset of the harness holding a token text; nothing reads it.</summary>
public sealed class TestData
{
    public string Token = "";
}
