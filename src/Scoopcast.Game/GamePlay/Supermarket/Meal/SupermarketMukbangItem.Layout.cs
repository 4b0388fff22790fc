namespace Scoopcast.Game;

public sealed partial class SupermarketMukbangItem
{
    /// <summary>What is carried passes in front of the other foods.</summary>
    private const int CarriedOrder = (int)PopupOrder.FullScreen + 1;

    private readonly Layer lifted = new(CarriedOrder);
    private readonly Node m_Container = new("Food");
    private readonly Node m_Spoon = new Node("Tool").With(new Layer(CarriedOrder));
    private readonly Picture[] m_FoodStates;
    private readonly Picture[] m_SpoonShape;
    private readonly Picture m_PeelState;

    public SupermarketMukbangItem(SMItemSO item, TableFood form)
    {
        (item_data, this.form) = (item, form);
        m_FoodStates = [.. form.StagePaths.Select(path => new Picture(path))];
        m_SpoonShape = [.. form.ToolPaths.Select(path => new Picture(path))];
        m_PeelState = new Picture(Sprite.Find(form.WrapperPath)).Pivoted(Anchor.Bottom).At(0, -100);

        // What she bites is under the finger: a tool's morsel, or the whole food with the hand below it.
        if (!m_UseTool)
        {
            m_SpoonShape[0].Node.AnchoredPosition = -form.HeldOffset;
            this.Add(new Picture(TableFood.DishPath));
        }
        this.Sized(180, 170)
            .Add(
                m_Container.With(lifted).Add(m_FoodStates).Add(m_PeelState.Hidden()),
                m_Spoon.Hidden().Add(m_SpoonShape).Add(m_SpoonRect.Sized(m_UseTool ? 70 : 140))
            );
    }

    /// <summary>The part of what is carried that has to reach the mouth.</summary>
    public Node m_SpoonRect { get; } = new("Bite");
}
