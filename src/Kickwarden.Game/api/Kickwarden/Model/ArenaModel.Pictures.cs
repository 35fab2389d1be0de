using System.Globalization;
using System.Text.Json.Serialization;
using Kickwarden.Engine;
using Kickwarden.Engine.Rendering;
using Kickwarden.Game.Api.Core;

namespace Kickwarden.Game.Api.Kickwarden.Model;

public sealed partial class ArenaModel
{
    /// <summary>The cache folder of arena pictures, below the persistent-data folder.</summary>
    public const string CacheFolder = "Ground";

    [JsonIgnore] public Sprite? ButtomBar;
    [JsonIgnore] public Sprite? GoalUpImage;
    [JsonIgnore] public Sprite? GoalDownImage;
    [JsonIgnore] public Sprite? homeImage;
    [JsonIgnore] public Sprite? ForeGround;
    [JsonIgnore] public Sprite? BackGround;
    [JsonIgnore] public Sprite? PanelBackground;

    // The encoded picture files; they outlive a sprite, so a picture is rebuilt from them without a read or download.
    public byte[]? ButtomBarBytes { get; set; }
    public byte[]? GoalUpBytes { get; set; }
    public byte[]? GoalDownBytes { get; set; }
    public byte[]? HomeImageBytes { get; set; }
    public byte[]? PanelBackgroundBytes { get; set; }
    public byte[]? FGBytes { get; set; }
    public byte[]? BGBytes { get; set; }

    public Task<Sprite> GetHomeImages() => Get(ArenaPicture.Home);

    public Task<Sprite> GetButtomBarBG() => Get(ArenaPicture.BottomBar);

    public Task<Sprite> GetGoalUP1() => Get(ArenaPicture.GoalUp);

    public Task<Sprite> GetGoalDown2() => Get(ArenaPicture.GoalDown);

    public Task<Sprite> GetPanelBackImages() => Get(ArenaPicture.PanelBack);

    /// <summary>The pitch in front; kept in its own file beside <see cref="GetBG"/>'s.</summary>
    public Task<Sprite> GetFG() => Get(ArenaPicture.Front);

    public Task<Sprite> GetBG() => Get(ArenaPicture.Back);

    /// <summary>
    /// One picture in two steps: the task ends once its bytes are held, read from its file or downloaded, and hands
    /// back the picture, decoding meanwhile and kept when made; a picture made before is handed back at once. The
    /// start-up fetches its pictures so, one after another, without waiting for each decode.
    /// </summary>
    public async Task<Task<Sprite>> Fetch(ArenaPicture picture)
    {
        var slot = Slot(picture);
        if (slot.Made() is { } made)
            return Task.FromResult(made);
        var decoding = await ModelPictures.FetchCached(slot.Url, Folder, FileName(slot), saveDownload: true, slot.Held, slot.Keep);
        return Kept(decoding, slot.Make);
    }

    /// <summary>The four pictures the match screen takes from the arena; throws when one cannot be had.</summary>
    public async Task LoadMatchPictures()
    {
        await GetBG();
        await GetFG();
        await GetGoalUP1();
        await GetGoalDown2();
    }

    private static string Folder => Path.Combine(App.Current.DataDirectory, CacheFolder);

    private async Task<Sprite> Get(ArenaPicture picture)
    {
        var slot = Slot(picture);
        if (slot.Made() is { } made)
            return made;
        var sprite = await ModelPictures.LoadCached(slot.Url, Folder, FileName(slot), saveDownload: true, slot.Held, slot.Keep);
        slot.Make(sprite);
        return sprite;
    }

    // A picture's file is its prefix, the id and the address's extension, in the folder "Ground"; a download is saved there.
    private string FileName(PictureSlot slot) => slot.Prefix + tblKickwardePlanet_ID.ToString(CultureInfo.InvariantCulture);

    private static async Task<Sprite> Kept(Task<Sprite> decoding, Action<Sprite> make)
    {
        var sprite = await decoding;
        make(sprite);
        return sprite;
    }

    private PictureSlot Slot(ArenaPicture picture) => picture switch
    {
        ArenaPicture.Home => new("home", tblKickwardePlanet_ImageHome, () => HomeImageBytes, bytes => HomeImageBytes = bytes,
            () => homeImage, sprite => homeImage = sprite),
        ArenaPicture.BottomBar => new("homeButtomBar", tblKickwardePlanet_ImageBackAsset, () => ButtomBarBytes,
            bytes => ButtomBarBytes = bytes, () => ButtomBar, sprite => ButtomBar = sprite),
        ArenaPicture.GoalUp => new("GoalUp", tblKickwardePlanet_Goal1, () => GoalUpBytes, bytes => GoalUpBytes = bytes,
            () => GoalUpImage, sprite => GoalUpImage = sprite),
        ArenaPicture.GoalDown => new("GoalDown", tblKickwardePlanet_Goal2, () => GoalDownBytes, bytes => GoalDownBytes = bytes,
            () => GoalDownImage, sprite => GoalDownImage = sprite),
        ArenaPicture.PanelBack => new("panelback", tblKickwardePlanet_ImageGamePlay, () => PanelBackgroundBytes,
            bytes => PanelBackgroundBytes = bytes, () => PanelBackground, sprite => PanelBackground = sprite),
        ArenaPicture.Front => new("FG", tblKickwardePlanet_MainBG, () => FGBytes, bytes => FGBytes = bytes,
            () => ForeGround, sprite => ForeGround = sprite),
        ArenaPicture.Back => new("BG", tblKickwardePlanet_MainBG, () => BGBytes, bytes => BGBytes = bytes,
            () => BackGround, sprite => BackGround = sprite),
        _ => throw new ArgumentOutOfRangeException(nameof(picture), picture, null),
    };

    /// <summary>Where one picture comes from and where its bytes and sprite are kept.</summary>
    private readonly record struct PictureSlot(string Prefix, string? Url, Func<byte[]?> Held, Action<byte[]?> Keep, Func<Sprite?> Made,
        Action<Sprite> Make);
}
