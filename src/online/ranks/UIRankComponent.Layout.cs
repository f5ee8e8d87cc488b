namespace Glyphvale;

// A strip across the foot of a screen: the two tabs stand on its left, the players scroll past on its right.
public sealed partial class UIRankComponent
{
    public const float Width = 744;
    public const float Height = 164;

    /// <summary>Between the strip and the canvas's edge, and inside the strip.</summary>
    public const float Margin = 12;

    private const float TabsWidth = 164;

    /// <summary>The two tabs fill the strip's height between its margins, to be read and tapped in a small window.</summary>
    private const float TabHeight = (Height - (2 * Margin) - TabGap) / 2;

    private const float TabGap = 4;
    private const float ListWidth = Width - TabsWidth - (3 * Margin);
    private const float ListX = (Width / 2) - Margin - (ListWidth / 2);

    private static Toggle AddTab(Node tabs, string name, string key, float y)
    {
        var tab = tabs.AddTab(name, key, new Vector2(TabsWidth - 8, TabHeight), 30);
        tab.Node.At(0, y);
        return tab;
    }

    private void LayOut()
    {
        var plate = Node.Sized(Width, Height).AddPlate(Width, Height);
        plate.Add(new Image { CatchesPointer = true, Alpha = 0 });
        var tabs = plate.AddChild("Tabs").Sized(TabsWidth, Height).At((-Width / 2) + Margin + (TabsWidth / 2), 0);
        friendRankBtn = AddTab(tabs, "FriendsTab", "rank_tab_friends", (TabHeight + TabGap) / 2);
        globalRankBtn = AddTab(tabs, "GlobalTab", "rank_tab_global", -(TabHeight + TabGap) / 2);
        Toggle.MakeExclusive(friendRankBtn, globalRankBtn);

        var area = plate.AddWell(ListWidth, Height - (2 * Margin)).Named("Players").At(ListX, 0);
        PlayerScrollView = AddPlayerList(area);
        cloneUIRankItem = UIRankItem.Prefab;
        emptyListTip = AddNotice(PlayerScrollView.Node, "EmptyTip", "Atlas_Rank/empty_podium", "rank_empty");
        QuestNetFailObj = AddNotice(area, "NetworkFailure", "Atlas_Rank/no_signal", "rank_network_fail");
        QuestNetImage = area.AddImage("Results/hourglass").Named("Busy").Sized(52).Hidden().Node;
        RankFacebookLoginBtnObj = AddLoginButton(area);
    }

    private ScrollView AddPlayerList(Node area)
    {
        var view = area.AddChild("List").Stretched(new Insets(6, 2)).Add<Mask>().Node;
        // Hung by its upper left corner, where the view keeps it: the view does not scroll upright.
        var row = view.AddChild("Row").Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, 0)
            .Add(new RowLayout { Spacing = 2, FitsWidth = true, FitsHeight = true }).Node;
        return view.Add(new ScrollView { Content = row, Horizontal = true, Vertical = false });
    }

    private Node AddNotice(Node parent, string name, string picture, string key)
    {
        const float PictureSize = 84;
        const float Gap = 18;
        var notice = parent.AddChild(name).Stretched().Hidden();
        var left = (-ListWidth / 2) + Margin;
        notice.AddImage("Atlas/" + picture).Sized(PictureSize).At(left + (PictureSize / 2), 0).KeepsProportions = true;
        var width = ListWidth - PictureSize - Gap - (2 * Margin);
        var text = notice.AddProse("", width, 26).Localized(key).At(left + PictureSize + Gap + (width / 2), 0);
        text.Alignment = Anchor.Left;
        return notice;
    }

    private Button AddLoginButton(Node area)
    {
        var button = area.AddButton("SignIn", Hue.Neutral, ListWidth - 72, 96).Localized("rank_sign_in").Hidden();
        button.Label!.FittedTo(ListWidth - 200).At(40, 0);
        button.Face.AddImage("Atlas/Atlas_Rank/friends").Sized(72).At((-ListWidth / 2) + 96, 0).KeepsProportions = true;
        return button;
    }
}
