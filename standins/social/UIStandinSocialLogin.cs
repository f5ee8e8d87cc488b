namespace Glyphvale.Standins;

/// <summary>
/// The stand-in social network's sign-in: the profiles of this computer, a name field that makes a new one, and cancel. It
/// answers exactly once for each time it is asked.
/// </summary>
public sealed partial class UIStandinSocialLogin : PopupUI
{
    public const string Name = "Standin/UISocialLogin";

    private Node profileRows = null!;
    private Node noProfiles = null!;
    private InputField newName = null!;
    private Button createBtn = null!;
    private Button closeBtn = null!;
    private SocialProfileBook? book;
    private Action<SocialProfile?>? answer;

    public override void Init(string assetName)
    {
        base.Init(assetName);
        closeBtn.Clicked += RespondToEscape;
        createBtn.Clicked += CreateProfile;
        newName.MaxLength = SocialProfileBook.MaxNameLength;
        newName.ValueChanged += name => createBtn.Interactable = name.Trim().Length > 0;
    }

    /// <param name="onAnswer">Gets the chosen profile, or null when the player cancels.</param>
    public void Ask(SocialProfileBook profiles, Action<SocialProfile?> onAnswer)
    {
        (book, answer) = (profiles, onAnswer);
        newName.Value = "";
        createBtn.Interactable = false;
        ListProfiles();
    }

    /// <summary>The back key cancels, as closing does.</summary>
    public override void RespondToEscape() => Answer(null);

    private void CreateProfile()
    {
        if (book?.Add(newName.Value) is not null)
        {
            newName.Value = "";
            ListProfiles();
        }
    }

    private void ListProfiles()
    {
        profileRows.Children.ToList().ForEach(row => row.DestroyNow());
        var profiles = book?.All() ?? [];
        foreach (var profile in profiles)
        {
            AddProfileRow(profileRows, profile).Clicked += () => Answer(profile);
        }

        noProfiles.Active = profiles.Count == 0;
    }

    private void Answer(SocialProfile? profile)
    {
        var waiting = answer;
        answer = null;
        Hide();
        waiting?.Invoke(profile);
    }
}
