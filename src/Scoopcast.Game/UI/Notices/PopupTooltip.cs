/*
 * Points a bubble of text at a world position and removes it at the next press or back key.
 * ShowInfo places and sizes the bubble, LateUpdate slides it in from the screen's sides, and
 * Update ends it through RemovePopup, so a later use builds a new one. The frame number stored by
 * ShowInfo links showing to closing.
 */
namespace Scoopcast.Game;

/// <summary>A bubble of text over an item, gone at the next touch.</summary>
[Template(TemplatePath)]
public sealed class PopupTooltip : SingletonPopup<PopupTooltip>
{
    private const string TemplatePath = "Prefabs/UI/Common/PopupTooltip";
    private const float EdgeMargin = 5;
    private const float Lift = 58;

    private readonly Node objectCenter = new("Center");
    private readonly Label txtInfo = Theme.Body(size: 24);
    private readonly Node itemInfo;
    private int shownFrame;

    public PopupTooltip()
    {
        (txtInfo.AutoSize, txtInfo.MaxWidth) = (AutoSize.Both, 360);
        itemInfo = Theme.Card(0, 0, Palette.Panel).With(new Row { Padding = new Insets(22, 16) }).Add(txtInfo).Node;
        // The tail is placed 5 units above the card's lower edge, which sits at Lift, so the two
        // overlap. It is a sibling of the card and keeps pointing at the item when the card slides
        // sideways.
        var tail = new Picture("ui/notices/bubble_tail").Docked(Anchor.Top).At(Anchor.Center, 0, Lift + 5);
        this.AsPopup(PopupOrder.Noti, offset: 50).Add(objectCenter.Add(itemInfo.Pivoted(Anchor.Bottom), tail));
    }

    /// <summary>Keeps the bubble inside the view's sides.</summary>
    public bool m_AutoAdjustPos { get; set; } = true;

    public static PopupTooltip getInstance() => getInstance(TemplatePath, nameof(PopupTooltip));

    public void ShowInfo(string textInfo, IElement forObject) => ShowInfo(textInfo, forObject.Node.WorldRect.Center);

    public void ShowInfo(string textInfo, Vector2 pos)
    {
        Show();
        (objectCenter.Position, txtInfo.Text, shownFrame) = (pos, textInfo, Time.Frame);
        // Resets any sideways shift left by an earlier call, and sizes the card to the new text
        // now, so that LateUpdate doesn't measure the old width.
        MyUtils.ForceRebuildLayoutImmediate(itemInfo.At(0, Lift));
    }

    // Without the base's hook the tooltip goes with the scene whose item it describes.
    protected override void OnCreated() { }

    protected override void Update()
    {
        // The press that opened the tooltip may still read as pressed in this frame and would
        // close it at once.
        if (Time.Frame == shownFrame || !(Input.PointerPressed || Input.BackReleased))
            return;
        SimpleLog.Log("eventsystem: click");
        Input.ConsumeBack();
        RemovePopup();
    }

    protected override void LateUpdate()
    {
        var box = itemInfo.WorldRect;
        // With a screen width of 720, a box from 400 to 760 gives max(-395, -45) = -45, and one
        // starting at -20 gives 25. A box that fits gives 0; if both sides overflow, the left
        // margin wins.
        float shift = MathF.Max(EdgeMargin - box.X, MathF.Min(0, Screen.Width - EdgeMargin - box.Max.X));
        if (!m_AutoAdjustPos || shift == 0)
            return;
        itemInfo.X += shift;
        SimpleLog.Log("Rect width 2", box.X, itemInfo.Position, shift);
    }
}
