/*
 * Lays samples of the theme's controls on one dialog and takes a single picture of it. Controls
 * that need a value or a state are prepared as locals, while the rest are made inline as the
 * dialog is filled. Once the tree is shown, a click and some typing go through the driver's input,
 * so the picture also holds controls that have been used.
 */
namespace Scoopcast.Driver;

/// <summary>The theme's pieces on one sheet.</summary>
public static class ThemeTour
{
    [Tour("theme")]
    public static void Pieces(Tour tour)
    {
        using var game = GameDriver.Bare();
        game.Show(new Box(Palette.PinkTint).Fill());

        var bar = Theme.Bar(300).At(-80, 60);
        bar.FillAmount = 0.6f;
        var slider = Theme.Slider(280).At(-80, -10);
        slider.Value = 0.3f;
        var field = Theme.Field(null, 460).At(0, -95);
        var disabled = Button("Locked", Tone.Green, "lock").At(125, -300);
        disabled.Interactable = false;
        // Heights count upwards: 310 lies near the top of the dialog, which is 900 high, and -390
        // near its bottom.
        var markup = Theme.Body().Sized(480, 100).At(0, 310);
        markup.Rich = true;
        markup.Text =
            "Body text wraps, and can be <color=#e0487a>pink</color>, <b>bold</b>, <i>slanted</i> or <size=36>large</size>: ação ∞";

        var root = new Node("Sample");
        var dialog = root.Dialog(null, 560, 900, root.Destroy);
        dialog.Title.Text = "Sweet shop";
        dialog.Add(
            markup,
            Theme.Well(500, 140).At(0, 175),
            Theme.Card(110, 110).At(-175, 175).Add(Theme.Icon("gift", 80)),
            Theme.Counter("gold", Text(Theme.Body(size: 28), "1,250")).At(0, 175),
            Theme.Amount("ruby", Text(Theme.Title(size: 32), "40")).At(170, 175),
            bar,
            slider,
            Theme.Switch().Named("First").At(175, 60),
            Theme.Switch().At(175, -10),
            field,
            Button("Claim", Tone.Green).At(-125, -195),
            Button("Double it", Tone.Sky, "ad").At(125, -195),
            Button("1,200", Tone.Gold, "gold").At(-125, -300),
            disabled,
            Theme.IconButton("settings").At(-90, -390),
            Theme.IconButton("home", Tone.Pink).At(0, -390),
            Theme.IconButton("camera", Tone.Lilac).At(90, -390)
        );
        game.Show(root);
        // The name singles out one of the two switches; the other is left untouched for
        // comparison.
        game.Click("First");
        // The click gives the field the focus, without which the typed text would not reach it.
        game.Click(field);
        game.Type("Typed <b>as is</b>");
        game.Wait(0.3f);
        tour.Shot(game, "pieces");
    }

    private static CandyButton Button(string caption, Tone tone, string? icon = null)
    {
        // Theme.Button gets no caption here; it is written afterwards, so the sheet shows the
        // given words.
        var button = Theme.Button(null, tone, 230, icon: icon);
        button.Caption.Text = caption;
        return button;
    }

    private static Label Text(Label label, string text)
    {
        // Handing back the same label lets the text be set in the middle of the Add call.
        label.Text = text;
        return label;
    }
}
