namespace Kickwarden.Game.Store.Plugin;

/// <summary>A message the messaging service delivered: its data as key and value pairs.</summary>
public sealed class PushMessage(IReadOnlyDictionary<string, string> data) : EventArgs
{
    public IReadOnlyDictionary<string, string> Data { get; } = data;

    public override string ToString() => "{" + string.Join(", ", Data.Select(pair => $"{pair.Key}: {pair.Value}")) + "}";
}
