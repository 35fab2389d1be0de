/*
 * Checks three loggers: GameDebug, which filters lines by category, ADebug, which wraps them in
 * colour tags, and RuntimeLogger, which copies marked lines to a file. The first two are checked
 * by collecting the app's log lines, the last by reading its file back. The categories are bits of
 * a mask that Debugging puts into the settings before the app starts.
 */
using Kickwarden.Engine;
using Kickwarden.Engine.Headless;
using Kickwarden.Engine.Scenes;
using Kickwarden.Game.Foundation;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Kickwarden.Game.Tests.Foundation;

public sealed class LoggerTests
{
    /// <summary>
    /// The mask goes into the JSON as a plain number, so combined categories arrive as the sum of
    /// their bits.
    /// </summary>
    private static HeadlessPlayer Debugging(DebugEnum mask) =>
        TestApps.Start(new() { ["settings/GameDebug.json"] = TestApps.Json($$"""{ "DebugLevel": {{(int)mask}} }""") });

    /// <summary>
    /// With only Match enabled, a line for Match and Socket is dropped because one of its bits is
    /// missing. Category 0 has no bits to miss and passes even with an empty mask. Match alone puts
    /// its name before the text, while the combination and Buff add none.
    /// </summary>
    [Theory]
    [InlineData(DebugEnum.Match, DebugEnum.Match, "Match: kick")]
    [InlineData(DebugEnum.Match | DebugEnum.Socket, DebugEnum.Match | DebugEnum.Socket, "kick")]
    [InlineData(DebugEnum.Match, DebugEnum.Match | DebugEnum.Socket, null)]
    [InlineData(DebugEnum.Socket, DebugEnum.Match, null)]
    [InlineData((DebugEnum)0, (DebugEnum)0, "kick")]
    [InlineData(DebugEnum.StartUp | DebugEnum.Buff, DebugEnum.Buff, "kick")]
    [InlineData(DebugEnum.StartUp, DebugEnum.StartUp, "Start Up: kick")]
    public void A_category_line_is_written_only_when_all_its_bits_are_enabled(DebugEnum mask, DebugEnum category, string? line)
    {
        using var player = Debugging(mask);
        var lines = player.Lines();
        using var scope = player.App.Enter();

        GameDebug.Log("kick", category);

        Assert.Equal(line is null ? [] : [line], lines.Select(entry => entry.Message));
    }

    [Theory]
    [InlineData(DebugEnum.Custom, true)]
    [InlineData(DebugEnum.Custom | DebugEnum.Match, true)]
    [InlineData(DebugEnum.Match | DebugEnum.Socket | DebugEnum.UI, false)]
    public void A_custom_prefix_line_needs_the_custom_category(DebugEnum mask, bool written)
    {
        using var player = Debugging(mask);
        player.ExpectError("Card: 3 left");
        var lines = player.Lines();
        using var scope = player.App.Enter();

        // The prefix comes after the format and before its values, so this gives "Card:", a space
        // and "3 left", the same text as the LogError call below.
        GameDebug.LogFormat("{0} left", "Card:", 3);
        GameDebug.LogError("3 left", "Card:");

        Assert.Equal(written ? [(LogLevel.Info, "Card: 3 left"), (LogLevel.Error, "Card: 3 left")] : [],
            lines.Select(entry => (entry.Level, entry.Message)));
    }

    /// <summary>
    /// White is also the answer for a colour that matches no standard one, and alpha is part of the
    /// match: red at half alpha comes out as white.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, "red")]
    [InlineData(1, 0, 0, 0.5f, "white")]
    [InlineData(1, 0.92156863f, 0.015686275f, 1, "yellow")]
    [InlineData(0.5f, 0.5f, 0.5f, 1, "gray")]
    [InlineData(0, 0, 0, 1, "black")]
    [InlineData(0.2f, 0.4f, 0.9f, 1, "white")]
    public void A_colour_is_named_only_when_it_is_one_of_the_standard_ones(float red, float green, float blue, float alpha,
        string name) =>
        Assert.Equal(name, ADebug.ColourName(new SKColorF(red, green, blue, alpha)));

    [Fact]
    public void A_colour_line_carries_its_tag_in_cyan_and_its_text_in_its_colour()
    {
        using var player = TestApps.Start();
        var lines = player.Lines();
        using var scope = player.App.Enter();

        ADebug.Log("joined", "Socket", new SKColorF(0, 1, 0, 1));
        // Without a colour argument the text is tagged white.
        ADebug.Log("left", "Socket");

        Assert.Equal(
            ["<color=cyan>ALog: Tag(Socket)    </color><color=green>joined</color>",
                "<color=cyan>ALog: Tag(Socket)    </color><color=white>left</color>"],
            lines.Select(entry => entry.Message));
    }

    [Fact]
    public void Marked_lines_go_to_the_file_whole_and_a_second_logger_writes_nothing()
    {
        // A fixed clock and the UTC zone make the time stamp 21:05:09 on any machine.
        var time = new FakeTimeProvider(new DateTimeOffset(2025, 3, 1, 21, 5, 9, TimeSpan.Zero));
        time.SetLocalTimeZone(TimeZoneInfo.Utc);
        using var player = TestApps.Start(time: time);
        player.ExpectError("DeraV3AzLog hub lost");
        // The logger is created by the scene, so loading Menu a second time brings a second one
        // into being.
        player.App.Scenes.Register("Menu", scene => scene.Add(new Node("Logger").With(new RuntimeLogger())));
        using var scope = player.App.Enter();
        player.Load("Menu");
        var logger = RuntimeLogger.Instance!;

        player.App.Log.Info("Preparation DeraV3AzLog swap 2");
        // Has the mark in lower case only, and must not reach the file.
        player.App.Log.Warning("derav3azlog not this one");
        player.App.Log.Error("DeraV3AzLog hub lost");
        player.Load("Menu");
        player.Step();

        // The first logger stays the instance after the second load, and its opening line appears
        // just once in the file.
        Assert.Same(logger, RuntimeLogger.Instance);
        Assert.Equal(Path.Combine(player.App.DataDirectory, "runtime_log.txt"), logger.logFilePath);
        Assert.Equal(
            ["[21:05:09] Log: DeraV3AzLog Game opened", "[21:05:09] Log: Preparation DeraV3AzLog swap 2",
                "[21:05:09] Error: DeraV3AzLog hub lost"],
            File.ReadAllLines(logger.logFilePath));
    }

    [Fact]
    public void A_marked_line_that_cannot_be_written_is_lost_and_the_game_and_the_next_lines_go_on()
    {
        using var player = TestApps.Start();
        player.App.Scenes.Register("Menu", scene => scene.Add(new Node("Logger").With(new RuntimeLogger())));
        using var scope = player.App.Enter();
        player.Load("Menu");

        // Half of a surrogate pair, as a name cut short leaves it, has no form in the file's encoding.
        player.App.Log.Info("DeraV3AzLog player \uD83D");
        // This line has to be written after the failed one, which shows that a failure does not
        // stop the logger.
        player.App.Log.Info("DeraV3AzLog swap 1");

        // This test runs without a fixed clock, so the time stamp is cut off: two characters on
        // from the closing bracket skips both it and the space.
        Assert.Equal(["Log: DeraV3AzLog Game opened", "Log: DeraV3AzLog swap 1"],
            File.ReadAllLines(RuntimeLogger.Instance!.logFilePath).Select(line => line[(line.IndexOf(']') + 2)..]));
    }
}
