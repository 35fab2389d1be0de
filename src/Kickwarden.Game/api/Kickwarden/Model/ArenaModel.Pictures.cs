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

    public async Task<Sprite> GetHomeImages() =>
        homeImage ??= await Picture("home", tblKickwardePlanet_ImageHome, () => HomeImageBytes, bytes => HomeImageBytes = bytes);

    public async Task<Sprite> GetButtomBarBG() =>
        ButtomBar ??= await Picture("homeButtomBar", tblKickwardePlanet_ImageBackAsset, () => ButtomBarBytes,
            bytes => ButtomBarBytes = bytes);

    public async Task<Sprite> GetGoalUP1() =>
        GoalUpImage ??= await Picture("GoalUp", tblKickwardePlanet_Goal1, () => GoalUpBytes, bytes => GoalUpBytes = bytes);

    public async Task<Sprite> GetGoalDown2() =>
        GoalDownImage ??= await Picture("GoalDown", tblKickwardePlanet_Goal2, () => GoalDownBytes,
            bytes => GoalDownBytes = bytes);

    public async Task<Sprite> GetPanelBackImages() =>
        PanelBackground ??= await Picture("panelback", tblKickwardePlanet_ImageGamePlay, () => PanelBackgroundBytes,
            bytes => PanelBackgroundBytes = bytes);

    /// <summary>The pitch in front; kept in its own file beside <see cref="GetBG"/>'s.</summary>
    public async Task<Sprite> GetFG() =>
        ForeGround ??= await Picture("FG", tblKickwardePlanet_MainBG, () => FGBytes, bytes => FGBytes = bytes);

    public async Task<Sprite> GetBG() =>
        BackGround ??= await Picture("BG", tblKickwardePlanet_MainBG, () => BGBytes, bytes => BGBytes = bytes);

    /// <summary>The four pictures the match screen takes from the arena; throws when one cannot be had.</summary>
    public async Task LoadMatchPictures()
    {
        await GetBG();
        await GetFG();
        await GetGoalUP1();
        await GetGoalDown2();
    }

    // The file is the prefix, the id and the address's extension, in the folder "Ground"; a download is saved there.
    private Task<Sprite> Picture(string prefix, string? url, Func<byte[]?> held, Action<byte[]?> keep) =>
        ModelPictures.LoadCached(url, Path.Combine(App.Current.DataDirectory, CacheFolder),
            prefix + tblKickwardePlanet_ID.ToString(CultureInfo.InvariantCulture), saveDownload: true, held, keep);
}
