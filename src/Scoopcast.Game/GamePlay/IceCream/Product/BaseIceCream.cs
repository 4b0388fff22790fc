namespace Scoopcast.Game;

/// <summary>What the cup and cone views share. A view's pivot is the middle of its foot, so it stands where it is placed.</summary>
public abstract class BaseIceCream : Component
{
    protected int current_state;

    /// <summary>True once the eat stage has passed the last one.</summary>
    public bool is_eaten { get; private set; }

    /// <summary>The view is being built on the making table, and changes reach only the drawing shown there.</summary>
    public bool inMakingState { get; protected set; }

    /// <summary>The eat stage: 0 is none, 1 the whole product, 2 what one bite leaves, and so on.</summary>
    public int Current_state
    {
        get => current_state;
        set => current_state = value;
    }

    public bool Is_Eaten => is_eaten;

    public abstract int StageCount { get; }

    /// <summary>The picture of a cup or a cone, which is drawn around the middle of its rim, placed by that point.</summary>
    public static Picture AtRim(string sprite)
    {
        var drawing = Sprite.Load(sprite);
        return new Picture(drawing).At(drawing.ViewBox.MidX, -drawing.ViewBox.MidY);
    }

    public virtual void SetToppingState(ToppingState state) { }

    public void SetState(int stage)
    {
        current_state = stage;
        SetImageState(stage);
        is_eaten = stage > StageCount;
    }

    /// <summary>Shows a stage without moving on to it, as while a spoon is in the product.</summary>
    public abstract void SetImageState(int stage);

    public void ResetState() => current_state = 0;
}
