namespace Scoopcast.Game;

/// <summary>How things turn up on the making table.</summary>
public static class Arrivals
{
    private const float DropHeight = 90;

    extension(IElement element)
    {
        /// <summary>Falls from above and bounces on the place where it is.</summary>
        public void DropIn()
        {
            element.KillTweens(complete: true);
            float rest = element.Node.Y;
            element.Node.Y += DropHeight;
            element.TweenY(rest, 0.4f).Eased(Ease.OutBounce);
        }

        /// <summary>Shows the element and grows it from nothing to the scale that it has.</summary>
        public void PopIn()
        {
            element.KillTweens(complete: true);
            var rest = element.Node.Scale;
            element.Scaled(0).SetActive(true);
            element.TweenScale(rest, 0.28f).Eased(Ease.OutBack);
        }
    }
}
