/*
 * Animates a picture from the tapped ingredient's card to its tray. The tray event calls
 * FlyToTray, which starts one Fly routine per ingredient, so several can be in the air together.
 * Each routine lists its copy in _flyingIngredients and removes it on landing; StopFlights clears
 * up those cut short.
 */
namespace Scoopcast.Game;

// The flight of a picked ingredient from its card to its tray.
public sealed partial class PJSelectIngredientsController
{
    private const float FlightSeconds = 0.5f;
    private const float FlightSize = 80;
    private const float FlightArc = 50;
    private const float MidwayScale = 1.2f;
    private const float LandingScale = 0.5f;

    private readonly List<Node> _flyingIngredients = [];

    private void FlyToTray(int tray, PJIngredientSO ingredient)
    {
        // If the picker is inactive, or the card or tray is not found, only the animation is
        // skipped; the tray card follows the event by itself.
        if (
            Node.ActiveInHierarchy
            && _ingredientItems.Find(card => card.IngredientData?.type == ingredient.type) is { } from
            && _selectedIngredientItems.ElementAtOrDefault(tray) is { } to
        )
            StartRoutine(Fly(ingredient, from.Node.Position, to));
    }

    private IEnumerator<Wait> Fly(PJIngredientSO ingredient, Vector2 start, PJIngredientItem trayCard)
    {
        var copy = Node.AddChild(new Picture(ingredient.sprite).Named("FlyingIngredient").Sized(FlightSize)).Node;
        _flyingIngredients.Add(copy);
        var end = trayCard.Node.Position;
        // Control point of a quadratic curve. The path reaches only half its height, so 50 lifts
        // the middle by 25.
        var control = (start + end) / 2 + new Vector2(0, FlightArc);
        for (float elapsed = 0; elapsed < FlightSeconds; elapsed += Time.Delta)
        {
            float t = elapsed / FlightSeconds;
            // Eases both ends: a quarter of the time gives u of about 0.16, and half gives 0.5.
            // The scale below goes from 1 to 1.2 at u 0.5, then down towards 0.5.
            float u = t * t * (3 - 2 * t);
            copy.Position = Vector2.Lerp(Vector2.Lerp(start, control, u), Vector2.Lerp(control, end, u), u);
            copy.Scaled(
                u < 0.5f ? float.Lerp(1, MidwayScale, 2 * u) : float.Lerp(MidwayScale, LandingScale, 2 * u - 1)
            );
            yield return Wait.NextFrame;
        }
        // Taken off the list before it is destroyed, so StopFlights cannot destroy it a second
        // time.
        _flyingIngredients.Remove(copy);
        copy.Destroy();

        // The player may have taken it off the tray again while it flew.
        if (trayCard.IngredientData == ingredient)
            trayCard.UpdateUI();
    }

    private void StopFlights()
    {
        // A stopped routine never reaches its own cleanup, so the copies have to be destroyed
        // here.
        StopAllRoutines();
        _flyingIngredients.ForEach(copy => copy.Destroy());
        _flyingIngredients.Clear();
    }
}
