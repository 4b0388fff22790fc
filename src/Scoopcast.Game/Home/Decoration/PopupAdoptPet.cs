/*
 * Shows a pet with its name, adoption day and owner, and lets the player rename it. Show fills the
 * certificate and remembers both the pet's code and the name it put in the field. OnClickAccept
 * compares the field with that remembered name and calls Rename only when they differ, so Show has
 * to come first. Names and adoption days are kept in the saved game data under the pet's code.
 */
namespace Scoopcast.Game;

/// <summary>A pet's adoption certificate, on which the player names it.</summary>
[Template(TemplatePath)]
public sealed partial class PopupAdoptPet : SingletonPopup<PopupAdoptPet>
{
    private const string TemplatePath = "Prefabs/UI/Common/" + nameof(PopupAdoptPet);
    private const int LongestName = 16;
    private const float StampDelay = 1;
    private const float ToastSeconds = 2;

    private string startingName = "";

    public string petNamecode { get; private set; } = "";

    public static PopupAdoptPet getInstance() => getInstance(TemplatePath, nameof(PopupAdoptPet));

    /// <param name="isFirstAdoption">The certificate is stamped before the player's eyes.</param>
    public void Show(string petCode, bool isFirstAdoption)
    {
        Show();
        petNamecode = petCode;
        MyUtils.RemoveAllChildrenObject(m_PetContainer);
        if (GameResourceManager.GetPetObject(petCode) is { } pet)
            m_PetContainer.Add(pet.At(0, 0).Scaled(1));

        // The popup is reused, so a stamp delay or a track left from the last showing has to go
        // before this one starts.
        StopAllRoutines();
        m_StampAnim.ClearTracks();
        if (isFirstAdoption)
        {
            var stamp = m_StampAnim.Play(0, "Stamp");
            // A time scale of 0 holds the stamp at its start until the delayed callback sets it
            // going.
            stamp.TimeScale = 0;
            After(Wait.Seconds(StampDelay), () => stamp.TimeScale = 1);
        }

        m_NameField.Placeholder.Text = DecoNames.Of(DecoItemType.Pet, petCode);
        // Field and startingName take the same value, which is how OnClickAccept can tell an edit
        // from a plain accept.
        m_NameField.Text = startingName = DecoNames.OfOwnPet(petCode);
        m_DateTxt.Text = Text("adoption_date_pet", "Adoption day") + ":";
        m_DateAdoptTxt.Text = AdoptionDate(petCode).ToString("d", IDevice.Current.Culture);
        m_OwnerTxt.Text = Text("guardian_pet", "Adoption owner") + ":";
        m_RealOwnerTxt.Text = DBHelper.GetPlayer()?.username ?? "";
    }

    public void OnClickAccept()
    {
        string name = TypedName.Trim(m_NameField.Text);
        if (name != startingName)
        {
            // A name of 16 passes; one of 17 raises the toast and leaves the popup open with the
            // text still in the field.
            if (name.Length > LongestName)
            {
                Toast.getInstance().showToast(Text("pet_name_too_long", "Pet name is too long"), ToastSeconds);
                return;
            }
            Rename(name);
        }
        Hide();
    }

    private static string Text(string code, string fallback) =>
        LanguageUtils.GetLocalizeString(code, fallback, LanguageCategory.Deco);

    /// <summary>The day on which the pet's certificate was first opened.</summary>
    private static DateTime AdoptionDate(string petCode)
    {
        var gameData = DBHelper.GameData;
        // TryAdd succeeds only for a pet without a date, so the first opening stores and saves the
        // current time and later ones read it back.
        if (gameData.data.pet_adopt_date.TryAdd(petCode, WallClock.Now))
            DBHelper.SaveGameData(gameData, true);
        return gameData.data.pet_adopt_date[petCode];
    }

    private void Rename(string name)
    {
        var gameData = DBHelper.GameData;
        // An emptied field removes the player's own name instead of storing a blank one.
        if (name == "")
            gameData.data.pet_rename.Remove(petNamecode);
        else
            gameData.data.pet_rename[petNamecode] = name;
        // Posted after the dictionary has changed, so that an observer reading the name gets the
        // new one.
        NotificationCenter.DefaultCenter.PostNotification(this, NotificationKey.OnChangePetName);
        DBHelper.SaveGameData(gameData, true);
    }
}
