/*
 * Puts the picture and the count in a row, the picture at one and a half times the text size, so a
 * size of 30 gives a picture of 45.
 */
namespace Scoopcast.Game;

/// <summary>A battle-pass token with a count beside it.</summary>
public sealed class BPToken : Component
{
    private readonly Label txtCount;

    public BPToken(float size)
    {
        txtCount = Theme.Title(size: size);
        this.With(new Row(4)).Add(new Picture("shop/rewards/bp_token").Sized(size * 1.5f), txtCount.Snug());
    }

    public void SetToken(int count) => txtCount.Text = DBHelper.Text(count);
}
