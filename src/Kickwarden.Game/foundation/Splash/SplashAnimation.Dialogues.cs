using Kickwarden.Engine.Timing;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Splash;

// A bubble is an image shown by its fill: 1 is shown, 0 hidden. Within a cycle each bubble replaces the one
// before it, in one shuffled order kept for every cycle.
public sealed partial class SplashAnimation
{
    private const float BubbleSeconds = 0.3f;
    private const int BubbleGapMs = 1200;
    private const double BubbleHoldSeconds = 1.5;
    private const int CyclePauseMs = 800;
    private const float ShownFill = 0.9f;

    /// <summary>The bubble that opens the show, before the loop begins.</summary>
    public required Image FirstDialogueToShow { get; init; }

    /// <summary>The bubbles of the loop, shuffled once when it begins.</summary>
    public required List<Image> NewSplashDialogue { get; set; }

    /// <summary>The next bubble of the loop to show.</summary>
    public int CurrentDialougesIndex { get; private set; }

    /// <summary>Starts the endless bubble loop and returns at once.</summary>
    public void RunDialouges() => DialogueLoop().Forget();

    /// <summary>Shrinks one bubble and, 1.5 s later, grows the next; 2.7 s in all.</summary>
    public async Task<bool> ShowDialouges(Image? showOne, Image? unShowOne)
    {
        await Delay(BubbleGapMs);
        await SplashDialolougeFadeOut(unShowOne);
        if (showOne is not null)
            await SplashDialogueFadeIn(showOne);
        return true;
    }

    /// <summary>Starts growing the bubble and returns without waiting for it.</summary>
    public Task<bool> SplashDialogueFadeIn(Image item)
    {
        Fill(item, 1);
        return Task.FromResult(true);
    }

    /// <summary>Starts shrinking the bubble, if any, and holds 1.5 s.</summary>
    public async Task<bool> SplashDialolougeFadeOut(Image? item)
    {
        if (item is not null)
            Fill(item, 0);
        await WaitSeconds(BubbleHoldSeconds);
        return true;
    }

    public Image WhichDialougesToShow() =>
        CurrentDialougesIndex < NewSplashDialogue.Count ? NewSplashDialogue[CurrentDialougesIndex] : NewSplashDialogue[0];

    public Image? WhichDialougesToUnShow() => CurrentDialougesIndex == 0 ? null : NewSplashDialogue[CurrentDialougesIndex - 1];

    /// <summary>Hides every bubble of the loop at once.</summary>
    public void DiActiveAll()
    {
        foreach (var bubble in NewSplashDialogue)
        {
            App.Tweens.Kill(bubble);
            bubble.FillAmount = 0;
        }
    }

    /// <summary>The first bubble of the loop that shows, if any.</summary>
    public Image? FindActiveOne() => NewSplashDialogue.FirstOrDefault(bubble => bubble.FillAmount > ShownFill);

    private async Task DialogueLoop()
    {
        await ShowDialouges(FirstDialogueToShow, null);
        await Delay(CyclePauseMs);
        await ShowDialouges(null, FirstDialogueToShow);
        NewSplashDialogue = [.. NewSplashDialogue.OrderBy(_ => App.Random.Next())];
        while (true)
        {
            var showOne = WhichDialougesToShow();
            var unShowOne = WhichDialougesToUnShow();
            CurrentDialougesIndex++;
            await ShowDialouges(showOne, unShowOne);
            if (CurrentDialougesIndex != NewSplashDialogue.Count)
                continue;
            // The last bubble has its moment too before the cycle starts over from nothing.
            await ShowDialouges(null, showOne);
            DiActiveAll();
            CurrentDialougesIndex = 0;
            await Delay(CyclePauseMs);
        }
    }

    private void Fill(Image item, float amount) =>
        App.Tweens.To(() => item.FillAmount, value => item.FillAmount = value, amount, BubbleSeconds)
            .SetEase(Ease.InBack)
            .SetTarget(item);
}
