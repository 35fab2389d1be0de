/*
 * Shows two tips one after the other on a timer: Run starts the sequence and returns at once, the
 * first tip stays for 5 seconds, and the second replaces it for 7 before it is hidden.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Timing;
using Kickwarden.Game.Foundation.SingletonSystem;

namespace Kickwarden.Game.Menus.Tutorial;

/// <summary>Two timed tips while the matchmaking screen searches for the first match after the tutorial.</summary>
public sealed class MM_Tutorial : Component
{
    private const int FirstTipMs = 5000;
    private const int SecondTipMs = 7000;

    public required List<Node> Steps { get; init; }

    public static MM_Tutorial? Instance => PersistentSingleton.Instance<MM_Tutorial>();

    protected override void Awake() => PersistentSingleton.Claim(this);

    public void Run() => RunSteps().Forget();

    private async Task RunSteps()
    {
        // Steps needs at least two nodes; further ones are not touched.
        Steps[0].SetActive(true);
        await Delay(FirstTipMs);
        Steps[0].SetActive(false);
        Steps[1].SetActive(true);
        await Delay(SecondTipMs);
        Steps[1].SetActive(false);
    }
}
