using Kickwarden.Engine.Ui;

namespace Kickwarden.Game.Foundation.Splash;

// A new hint every few seconds, never the same one twice in a row while there are two to choose from.
public sealed partial class SplashAnimation
{
    public required Label txtHint { get; init; }
    public List<string> hintList { get; set; } = [];

    /// <summary>Seconds each hint stays.</summary>
    public int hintTime { get; set; } = 3;

    /// <summary>The endless hint loop; callers drop the task, which only ends with the screen.</summary>
    public async Task ShowData()
    {
        string? shown = null;
        while (hintList.Count > 0)
        {
            var hint = PickHint();
            while (hint == shown && hintList.Count >= 2)
                hint = PickHint();
            txtHint.Text = hint;
            shown = hint;
            await WaitSeconds(hintTime);
        }
    }

    public void ShowHint(string txt) => txtHint.Text = txt;

    private string PickHint() => hintList[App.Random.Next(hintList.Count)];
}
