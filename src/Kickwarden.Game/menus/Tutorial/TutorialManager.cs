using Kickwarden.Engine;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Api.Kickwarden.Model;
using Kickwarden.Game.Foundation;
using Kickwarden.Game.Foundation.Data;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>
/// Runs the tutorial's steps one at a time over a blocked screen. The menu's runner covers the preparation
/// (steps 0 to 4); the tutorial match's runner starts by itself and covers the staged match (5 to 11).
/// </summary>
public sealed partial class TutorialManager : Component
{
    /// <summary>The wait between starting a step's hook and showing the step.</summary>
    public const int HookedOpenDelayMs = 500;

    /// <summary>The arena whose pictures the staged match shows.</summary>
    public const int TutorialArenaId = 1;

    /// <summary>The screen under the tutorial, whose touches are blocked during a run.</summary>
    public required Node MainCanvas { get; init; }

    public bool selfStart { get; init; }
    public int startStep { get; init; }
    public int endStep { get; init; }
    public required Node stepParent { get; init; }

    public List<Step> Steps { get; private set; } = [];
    public Step? curStep { get; private set; }
    public ArenaModel? tutorialPlanet { get; private set; }

    /// <summary>Whether a run is going on.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Raised when a run ends, finished or given up.</summary>
    public event Action? Ended;

    private List<Func<Task>> stepActions = [];
    private Dictionary<int, Func<Task>> stepOnOpen = [];
    private bool givenUp;

    /// <summary>The runner last initialised.</summary>
    public static TutorialManager? Instance => App.CurrentOrNull?.Singletons.Get<TutorialManager>();

    public void Init()
    {
        App.Singletons.Set(this);
        curStep = null;
        Steps = [.. stepParent.Children.Select(child => child.GetComponent<Step>()
                                                         ?? throw new InvalidOperationException($"'{child.Path}' is not a tutorial step."))];
        stepActions =
        [
            StepMinus1, Step0, Step1, Step2, Step3, Step4,
            Step5, Step6, Step7, Step8, Step9, Step10,
        ];
        stepOnOpen = new Dictionary<int, Func<Task>>
        {
            [5] = Step4OnOpen,
            [6] = Step5OnOpen,
            [7] = Step6OnOpen,
            [8] = Step7OnOpen,
            [9] = Step8OnOpen,
            [10] = Step9OnOpen,
            [11] = Step10OnOpen,
        };
    }

    /// <summary>Starts a run and returns at once.</summary>
    public void StartTutorial() => Run().Forget();

    protected override void Start()
    {
        if (!selfStart)
            return;
        Init();
        StartTutorial();
    }

    private async Task Run()
    {
        tutorialPlanet = DataHolder.Instance.GameData.GetArenaData()
            .FirstOrDefault(arena => arena.tblKickwardePlanet_ID == TutorialArenaId);
        givenUp = false;
        IsRunning = true;
        Block(true);
        for (var i = startStep; i < Steps.Count && !givenUp; i++)
        {
            var step = Steps[i];
            curStep = step;
            step.OnClickAction = null;
            step.OnOpenStarted = null;
            if (!stepOnOpen.TryGetValue(i, out var hook))
            {
                step.Open(0);
            }
            else
            {
                step.OnOpenStarted = hook;
                var opening = Started(hook);
                step.Open(HookedOpenDelayMs);
                await WaitUntil(() => opening.IsCompleted);
                if (!await opening && WaitsForNoPress(i))
                {
                    GiveUp(i, "its opening failed");
                    return;
                }
            }

            var index = i;
            step.OnClickAction = () => Act(index).Forget();
            // Its press area stands over the control once the step shows.
            await WaitUntil(() => step.Node.ActiveInHierarchy || step.IsClosed || givenUp);
            if (!step.IsClosed && !givenUp)
                TapPlace.Log($"Tutorial step {i}", step.ClickButton.Node);
            await WaitUntil(() => step.IsClosed || givenUp);
            if (i == endStep)
                break;
        }

        if (givenUp)
            return;
        Block(false);
        IsRunning = false;
        Ended?.Invoke();
    }

    /// <summary>Runs a hook; false when it failed, which is logged, and the run goes on.</summary>
    private async Task<bool> Started(Func<Task> hook)
    {
        try
        {
            await hook();
            return true;
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            App.Log.Warning("A tutorial step's opening failed: " + error.Message);
            return false;
        }
    }

    private async Task Act(int index)
    {
        try
        {
            await stepActions[index]();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            GiveUp(index, error.Message);
        }
    }

    /// <summary>The staged match's steps that end by themselves: with a failed hook nothing would end them.</summary>
    private static bool WaitsForNoPress(int index) => index is 7 or 8 or 9 or 11;

    private void Block(bool blocked)
    {
        TouchReceiver.Set(Node, blocked);
        TouchReceiver.Set(MainCanvas, !blocked);
    }
}
