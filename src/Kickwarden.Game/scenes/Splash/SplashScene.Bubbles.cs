/*
 * Holds the splash screen's words and builds its speech bubbles. Bubbles turns each Speech entry
 * into a filled image and a label joined by a BubbleText, so whatever raises an image's FillAmount
 * also brings up its words. It returns the layer and splits the images between first and loop,
 * which Build passes to SplashAnimation.
 */
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Ui;
using Kickwarden.Game.Scenes.Kit;

namespace Kickwarden.Game.Scenes.Splash;

public static partial class SplashScene
{
    /// <summary>How long each hint stays, in seconds.</summary>
    public const int HintSeconds = 4;

    public static readonly string[] Hints =
    [
        "هر دور با یک توانایی بازی می‌شود: حمله، دفاع، مهارت یا امتیاز کلی.",
        "توانایی‌ای که یک دور با آن بازی شد، تا آخر مسابقه دیگر انتخاب نمی‌شود.",
        "هر دست را کارتی می‌برد که در توانایی آن دور عدد بالاتری دارد.",
        "هر ۲۴ ساعت یک بسته‌ی سکه‌ی رایگان در فروشگاه منتظر توست.",
        "با دیدن یک ویدیو دو سکه هدیه بگیر.",
        "کارت‌های بیشتر یعنی انتخاب‌های بهتر پیش از هر مسابقه.",
    ];

    /// <summary>
    /// Order matters: entry 0 becomes the greeting and the other three go to the loop. Left picks
    /// the bubble art; X and Y are offsets from the middle of the screen.
    /// </summary>
    private static readonly (string Text, bool Left, float X, float Y)[] Speech =
    [
        ("سلام رفیق!", false, 250, 780),
        ("آماده‌ای؟", true, -250, 760),
        ("کارت‌هات رو بچین!", false, 290, -20),
        ("بریم که بازی شروع بشه!", true, -290, -40),
    ];

    /// <summary>Speech bubbles around the logo, each shown by its fill; the first greets, the rest take turns.</summary>
    private static Node Bubbles(out Image first, out List<Image> loop)
    {
        var layer = new Node("Bubbles").Stretch();
        loop = [];
        // The compiler cannot tell that the loop sets this, so the null stands until entry 0 is
        // handled; Speech must not be empty.
        first = null!;
        foreach (var (index, (text, left, x, y)) in Speech.Index())
        {
            var picture = new Image
            {
                Sprite = UiKit.Art(left ? "kit/bubble-left" : "kit/bubble-right"),
                Type = ImageType.Filled,
                FillMethod = FillMethod.Vertical,
                FillOrigin = FillOrigin.Bottom,
                FillAmount = 0,
                RaycastTarget = false,
            };
            var words = UiKit.Text(text, Theme.Caption with { Colour = Theme.FieldText, Wrap = true }, out var label)
                .Sized(340, 150).Anchored(0, 20);
            // BubbleText copies the fill here on each update; starting at 0 keeps the words from
            // showing before the first one.
            label.Alpha = 0;
            var bubble = new Node($"Bubble{index}").Sized(420, 240).Anchored(x, y).With(picture).With(words)
                .With(new BubbleText { Bubble = picture, Words = label });
            layer.Add(bubble);
            if (index == 0)
                first = picture;
            else
                loop.Add(picture);
        }

        return layer;
    }
}
