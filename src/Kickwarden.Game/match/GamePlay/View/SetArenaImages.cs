using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Match.GamePlay.View;

/// <summary>Puts an arena's pitch and goals on the match screen, from the pictures its record already holds.</summary>
public sealed class SetArenaImages : Component
{
    /// <summary>The one created last.</summary>
    public static SetArenaImages? Instance => Engine.App.CurrentOrNull?.Singletons.Get<SetArenaImages>();

    public required Image im_BackGround { get; init; }
    public required Image im_ForeGround { get; init; }
    public required Image im_GoalTop { get; init; }
    public required Image im_GoalDown { get; init; }

    /// <summary>
    /// Fails when the game data holds no arena of that id. A picture the record could not fetch leaves the
    /// scene's own in place, so the pitch never turns into a blank rectangle.
    /// </summary>
    public void SetImages(int arenaID)
    {
        var arena = DataHolder.Instance.Arenas.Find(candidate => candidate.tblKickwardePlanet_ID == arenaID)
                    ?? throw new InvalidOperationException($"No arena has the id {arenaID}.");
        Show(im_ForeGround, arena.ForeGround);
        Show(im_BackGround, arena.BackGround);
        Show(im_GoalTop, arena.GoalUpImage);
        Show(im_GoalDown, arena.GoalDownImage);
    }

    /// <summary>Does nothing: the pictures are fetched at start-up.</summary>
    public void GetImages(int arenaID) { }

    public void Mute() => Foundation.Sound.SoundManager.instance?.MuteLis();

    public void UnMute() => Foundation.Sound.SoundManager.instance?.UnMuteLis();

    protected override void Awake() => App.Singletons.Set(this);

    private static void Show(Image image, Engine.Rendering.Sprite? picture)
    {
        if (picture is not null)
            image.Sprite = picture;
    }

    protected override void OnDestroy() => App.Singletons.Clear(this);
}
