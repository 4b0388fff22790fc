using System.Text.RegularExpressions;

namespace Scoopcast.Game;

/// <summary>A customer's speech bubble, which gives the order in words or, at the last hint, in pictures.</summary>
public sealed partial class PJOrderBubble : Component
{
    private const float typingSpeed = 0.005f;

    private readonly Label txtOrder = Theme.Body(size: 28).Aligned(Anchor.Left);
    private readonly PJRecipeRow pictures;
    private Routine? typewriter;

    /// <param name="tail">Where along the lower edge the tail hangs, and 1 if it leans left or -1 if it leans right.</param>
    public PJOrderBubble(Vector2 size, (float X, int Lean) tail, Color paper)
    {
        txtOrder.Rich = true;
        pictures = new PJRecipeRow(MathF.Min(100, size.X / 5.4f));
        this.Sized(size.X, size.Y)
            .Add(
                new Box(paper, 34).Outlined(Palette.Ink, Theme.Outline).Fill(),
                new Picture(PJAssets.Art + "bubble_tail") { Color = paper }
                    .At(Anchor.Bottom, tail.X, -12)
                    .Scaled(tail.Lean, 1),
                txtOrder.Fill(new Insets(26, 16)),
                pictures.Hidden()
            );
    }

    public void Show(PJProductModel order, PJOrderHintStep step, bool typeWriter)
    {
        Node.Active = true;
        txtOrder.SetActive(step != PJOrderHintStep.Hint3);
        pictures.SetActive(step == PJOrderHintStep.Hint3);
        if (step == PJOrderHintStep.Hint3)
            pictures.Draw(
                order.Ingredients,
                GameResourceManager.getInstance().GetCookingMethodByNameCode(order.CookingMethod)
            );
        else if (step != PJOrderHintStep.None)
            Say(PJText.Hint(order.Product, step), typeWriter);
    }

    /// <summary>The first letters of a sentence with all of its tags, so that none is ever half typed or left open.</summary>
    public static string Typed(string markup, int letters) =>
        TagOrLetter().Replace(markup, match => match.Groups["tag"].Success || letters-- > 0 ? match.Value : "");

    [GeneratedRegex(@"(?<tag></?\w[^<>]*>)|&\w+;|\p{Cs}{2}|.", RegexOptions.Singleline)]
    private static partial Regex TagOrLetter();

    private void Say(string sentence, bool typeWriter)
    {
        if (txtOrder.Text == sentence)
            return;
        typewriter?.Stop();
        txtOrder.Text = typeWriter ? "" : sentence;
        if (typeWriter)
            typewriter = StartRoutine(Type(sentence));
    }

    private IEnumerator<Wait> Type(string sentence)
    {
        for (int letters = 1; txtOrder.Text != sentence; letters++)
        {
            txtOrder.Text = Typed(sentence, letters);
            yield return Wait.Seconds(typingSpeed);
        }
    }
}
