namespace Scoopcast.Game;

/// <summary>The base of the stand-ins with which testers try a flow without any ad service. Each names its ad unit.</summary>
public abstract class TestAd<T> : SingletonObject<T>
    where T : TestAd<T>, new()
{
    protected const string Folder = "Prefabs/UI/Ads/";

    public Label m_LbAdID { get; } = Theme.Body();
    public string m_AdID { get; private set; } = "";

    public static T getInstance() => getInstance(Folder + typeof(T).Name, typeof(T).Name);

    public void Show(string adID)
    {
        Show();
        m_AdID = adID;
        m_LbAdID.Text = "Ad ID: " + adID;
    }

    /// <summary>Lays the stand-in out as a card that is there only while it is shown.</summary>
    protected void BuildCard(Vector2 anchor, float y, float width, float height) =>
        this.Sized(width, height)
            .Docked(anchor, 0, y)
            .Hidden()
            .With(new Layer((int)PopupOrder.Loading))
            .Add(Theme.Card(0, 0, Palette.Sky).Fill(), m_LbAdID.Fill(new Insets(20, 8)));
}
