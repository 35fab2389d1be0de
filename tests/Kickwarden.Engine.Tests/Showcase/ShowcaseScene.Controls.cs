/*
 * Builds the column of interactive widgets and wires them together with closures. The button
 * updates a counter, plays a sound and emits sparks, the toggle fades a panel, and the slider sets
 * the volume of the speaker it is handed. Field assembles the text input from a label, a
 * placeholder and a caret.
 */
using Kickwarden.Engine.Audio;
using Kickwarden.Engine.Scenes;
using Kickwarden.Engine.Text;
using Kickwarden.Engine.Tweens;
using Kickwarden.Engine.Ui;
using SkiaSharp;

namespace Kickwarden.Engine.Tests.Showcase;

public static partial class ShowcaseScene
{
    private static Node Controls(AudioSource speaker, Action? clicked)
    {
        var counter = new Label { Text = "هنوز کلیک نشده", Color = SKColors.White, Style = new TextStyle { Size = 38, Align = TextAlign.Centre } };
        var sparks = new ParticleSystem();
        var play = new Button();
        // Child offsets are measured from the column's centre, so its 720 units run from 360 down
        // to -360. The button tops out at 280 + 65 = 345 and the panel ends at -290 - 60 = -350.
        var column = Sized("Controls", 460, 720, 270, 270);
        column.Add(Sized("Play", 420, 130, 0, 280).With(new Image { Color = Turf }).With(new Shadow()).With(play)
            .With(Text("Label", "بازی کن!", 52, FontWeight.Black, 400, 110, 0, 0, SKColors.White))
            .With(new Node("Sparks").Stretch().With(sparks)));
        column.Add(Sized("Counter", 420, 70, 0, 170).With(counter));
        // The click handler captures this variable, so the count lasts as long as the button and
        // starts from zero for a newly built column.
        var clicks = 0;
        play.OnClick += () =>
        {
            clicks++;
            counter.Text = $"کلیک‌ها: {clicks}";
            speaker.PlayOneShot(ShowcaseSounds.Tap);
            sparks.Emit(40);
            // The caller's callback runs last, when the counter already shows the new number.
            clicked?.Invoke();
        };

        // The FadeGroup must be on this node, because the toggle's handler looks it up there and
        // assumes it exists.
        var panel = Sized("Panel", 420, 120, 0, -290).With(new Image { Color = NightLight }).With(new FadeGroup())
            .With(Text("Hint", "این پنل با کلید بالا محو می‌شود", 32, FontWeight.Regular, 400, 100, 0, 0, SKColors.White));
        var check = Sized("Check", 60, 60).With(new Image { Color = Gold });
        var toggle = new Toggle { Checkmark = check, IsOn = true };
        // Off fades to 0.15 rather than 0, so the panel stays faintly visible.
        toggle.OnValueChanged += on => panel.GetComponent<FadeGroup>()!.FadeTo(on ? 1 : 0.15f, 0.3f);
        column.Add(Sized("Sound", 420, 90, 0, 70).With(new Image { Color = NightLight }).With(toggle)
            .With(Sized("Box", 70, 70, 160, 0).With(new Image { Color = Night }).With(check))
            .With(Text("Label", "نمایش پنل", 36, FontWeight.Bold, 300, 80, -50, 0, SKColors.White)));

        var fill = Sized("Fill", 0, 24).With(new Image { Color = Gold });
        var handle = Sized("Handle", 50, 50).With(new Image { Color = SKColors.White, Sprite = ShowcaseArt.Disc });
        var slider = new Slider { Fill = fill, Handle = handle, Value = 0.6f };
        slider.OnValueChanged += value => speaker.Volume = value;
        column.Add(Sized("Volume", 400, 60, 0, -40).With(new Image { Color = Night }).With(slider).With(fill, handle));

        column.Add(Field());
        column.Add(panel);
        return column;
    }

    private static Node Field()
    {
        var caret = Sized("Caret", 4, 48).With(new Image { Color = Gold });
        var text = Text("Text", "", 36, FontWeight.Regular, 380, 80, 0, 0, SKColors.White).With(caret);
        var placeholder = Text("Placeholder", "نام خود را بنویسید", 36, FontWeight.Regular, 380, 80, 0, 0, SKColor.Parse("#8FA3D9"));
        var textLabel = text.GetComponent<Label>()!;
        // Text gives centred, ellipsised text that may shrink to 36 * 0.6 = 21.6. Typed text
        // instead begins at the start edge, is clipped and has no smaller size, while weight and
        // size carry over.
        textLabel.Style = textLabel.Style with { Align = TextAlign.Start, Overflow = TextOverflow.Clip, MinSize = null };
        // The field only refers to these nodes. They must also be added beneath it, as the next
        // statement does, to be part of the scene.
        var field = new InputField { TextLabel = textLabel, Placeholder = placeholder.GetComponent<Label>(), Caret = caret, CharacterLimit = 24 };
        return Sized("Name", 420, 100, 0, -150).With(new Image { Color = SKColors.White.WithAlpha(40) }).With(field).With(text, placeholder);
    }
}
