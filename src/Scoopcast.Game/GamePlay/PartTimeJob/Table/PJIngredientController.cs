namespace Scoopcast.Game;

/// <summary>A picture that remembers which ingredient it stands for.</summary>
public sealed class PJIngredientController : Component
{
    public PJIngredientController() => this.Add(itemImage);

    public Picture itemImage { get; } = new Picture().Sized(120);

    public PJIngredientSO? IngredientData { get; private set; }

    public void SetIngredient(PJIngredientSO ingredient) => IngredientData = ingredient;
}
