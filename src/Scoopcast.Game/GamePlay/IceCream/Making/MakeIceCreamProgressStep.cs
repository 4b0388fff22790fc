/*
 * Builds a centred row of badges, one for each icon, and redraws the whole row from a step number
 * that counts from 1.
 */
namespace Scoopcast.Game;

/// <summary>The row of badges that shows which steps are done, which is under way and which are to come.</summary>
public sealed class MakeIceCreamProgressStep : Component
{
    private const float Spacing = 63;

    private readonly Sprite m_Normal = Sprite.Load("icecream/controls/step-done");
    private readonly Sprite m_Waiting = Sprite.Load("icecream/controls/step-waiting");
    private readonly Sprite m_Doing = Sprite.Load("icecream/controls/step-doing");

    /// <param name="icons">One sprite for each step.</param>
    public MakeIceCreamProgressStep(IReadOnlyList<string> icons)
    {
        // Taking off half the index range centres the row: five icons sit at -126, -63, 0, 63 and
        // 126.
        m_ListStep =
        [
            .. icons.Select(
                (icon, i) =>
                    new Picture(m_Waiting)
                        .At((i - (icons.Count - 1) / 2f) * Spacing, 0)
                        .Add(new Picture(icon).Sized(36))
            ),
        ];
        this.Add(Theme.Pill((icons.Count - 1) * Spacing, 18)).Add(m_ListStep);
    }

    public IReadOnlyList<Picture> m_ListStep { get; }

    public void SetSteps(int step)
    {
        if (step < 1)
            return;
        foreach (var (i, badge) in m_ListStep.Index())
        {
            // Badge i stands for step i + 1, so at step 3 badges 0 and 1 are done, 2 is under way
            // and the rest wait. A step beyond the last badge shows the whole row as done.
            var look = i + 1 == step ? m_Doing : (i < step ? m_Normal : m_Waiting);
            if (look == m_Doing && badge.Sprite != m_Doing)
                badge.PopIn();
            badge.Sprite = look;
        }
    }
}
