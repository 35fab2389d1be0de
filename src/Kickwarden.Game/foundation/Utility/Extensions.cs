using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Utility;

/// <summary>Small helpers the menus and the store share: tab order, random picks, reversed texts and waiting.</summary>
public static class Extensions
{
    /// <summary>The running app's camera.</summary>
    public static Camera Camera => App.Current.Camera;

    /// <summary>A canvas that outlives every scene, for messages that float above all screens; none until one is set.</summary>
    public static Canvas? DontDestroyCanvas
    {
        get => App.Current.Singletons.Get<PersistentCanvas>()?.Canvas;
        set => App.Current.Singletons.Set(value is null ? null : new PersistentCanvas(value));
    }

    /// <summary>Whether the node has a parent and is its last child, as a tab already in front is.</summary>
    public static bool IsLastChild(this Node? obj) =>
        obj?.Parent is { } parent && parent.Children.Count > 0 && parent.Children[^1] == obj;

    /// <summary>
    /// Distinct numbers drawn from <paramref name="start"/> to <paramref name="end"/> inclusive, in the order drawn;
    /// none when the range is empty. The caller asks for no more numbers than the range holds.
    /// </summary>
    public static List<int>? GetUniqueRandomNumbers(int start, int end, int numberOfRandomNumbers)
    {
        if (end < start)
            return null;
        var random = App.Current.Random;
        var numbers = new List<int>(numberOfRandomNumbers);
        while (numbers.Count < numberOfRandomNumbers)
        {
            var drawn = random.Next(start, end + 1);
            if (!numbers.Contains(drawn))
                numbers.Add(drawn);
        }

        return numbers;
    }

    /// <summary>Completes once the predicate holds, testing it now and then once a frame on the main thread.</summary>
    public static Task WaitUntilAsync(Func<bool> predicate) =>
        predicate() ? Task.CompletedTask : App.Current.Timers.WaitUntil(predicate);

    /// <summary>The text with its characters in reverse order.</summary>
    public static string ReverseString(this string input)
    {
        var characters = input.ToCharArray();
        Array.Reverse(characters);
        return new string(characters);
    }

    private sealed record PersistentCanvas(Canvas Canvas);
}
