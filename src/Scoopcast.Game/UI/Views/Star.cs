/*
 * Both ChangeStar overloads end in Draw, which rebuilds the whole row from a sequence of lit
 * flags. The count version works from num_star and max_star, the flag version from values. Setting
 * a property redraws nothing by itself; the first frame, or a later call to ChangeStar or
 * UpdateStar, does.
 */
namespace Scoopcast.Game;

/// <summary>A row of stars. It shows a count, or one flag for each star, which the player can set by tapping.</summary>
public sealed class Star : Component
{
    public const int CountMode = 0;
    public const int FlagMode = 1;

    private const float StarSize = 30;
    private const float Gap = 4;

    public Star() => this.With(new Row(Gap));

    public int num_star { get; set; }
    public int max_star { get; set; } = 5;
    public int type { get; set; } = CountMode;
    public bool[] values { get; set; } = new bool[5];
    public bool userCanChange { get; set; } = true;
    public Sprite star_active { get; set; } = Sprite.Load("ui/icons/star");
    public Sprite star_inactive { get; set; } = Sprite.Load("ui/icons/star_empty");
    public bool HIDE_INACTIVE_STAR { get; set; }

    public void ChangeStar(int star)
    {
        num_star = Math.Min(max_star, star);
        // With 3 of 5 this gives three lit stars and two unlit, or just the three when inactive
        // ones are hidden. A negative count draws none lit.
        Draw(Enumerable.Range(0, Math.Max(0, HIDE_INACTIVE_STAR ? num_star : max_star)).Select(i => i < num_star));
    }

    /// <summary>
    /// Switches to flag mode for good and keeps the caller's array itself. The row gets one star
    /// per flag, whatever max_star says.
    /// </summary>
    public void ChangeStar(bool[] flags)
    {
        (type, values) = (FlagMode, flags);
        Draw(flags);
    }

    public void UpdateStar() => ChangeStar(num_star);

    public Sprite LoadStarSprite(bool isActive) => isActive ? star_active : star_inactive;

    /// <summary>Lights the stars up to the one tapped.</summary>
    public void ClickStar(int index)
    {
        SimpleLog.Log("Click star", index);
        // Tapping index 2 of five flags gives three lit and two unlit, in a new array. In count
        // mode a tap is only logged.
        if (userCanChange && type == FlagMode)
            ChangeStar([.. values.Select((_, i) => i <= index)]);
    }

    public int GetNumActive() => values.Count(flag => flag);

    protected override void OnFirstFrame()
    {
        if (type == FlagMode)
            ChangeStar(values);
        else
            UpdateStar();
    }

    private void Draw(IEnumerable<bool> lit)
    {
        // The old stars go first, since Draw adds a full new row each time.
        MyUtils.RemoveAllChildrenObject(this);
        foreach (var (index, isLit) in lit.Index())
        {
            var button = new Button().OnClick(() => ClickStar(index));
            this.Add(new Picture(LoadStarSprite(isLit)).Sized(StarSize).Named($"Star_{index + 1}").With(button));
        }
    }
}
