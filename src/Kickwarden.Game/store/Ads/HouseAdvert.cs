using System.Globalization;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Store.Ads;

/// <summary>
/// The house network's own advert on screen: it counts its seconds down and then reports it was watched out; its
/// close button leaves it early. Either way it goes.
/// </summary>
public sealed class HouseAdvert : Component
{
    public required Label secondsText { get; init; }
    public required Image progress { get; init; }
    public required Button close { get; init; }

    public float Seconds { get; set; } = HouseAdNetwork.AdvertSeconds;

    /// <summary>Called once: true when watched to its end.</summary>
    public Action<bool>? Finished { get; set; }

    private float left;
    private bool done;

    protected override void Start()
    {
        left = Seconds;
        close.OnClick += () => End(watched: false);
        Show();
    }

    protected override void Update()
    {
        if (done)
            return;
        left -= DeltaTime;
        Show();
        if (left <= 0)
            End(watched: true);
    }

    private void Show()
    {
        secondsText.Text = Math.Ceiling(Math.Max(0, left)).ToString(CultureInfo.InvariantCulture);
        progress.FillAmount = Seconds <= 0 ? 1 : 1 - Math.Max(0, left) / Seconds;
    }

    private void End(bool watched)
    {
        if (done)
            return;
        done = true;
        Node.Destroy();
        Finished?.Invoke(watched);
    }
}
