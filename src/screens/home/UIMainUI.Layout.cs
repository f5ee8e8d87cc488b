/*
 * Builds the home screen's node tree and fills the fields that the rest of UIMainUI works with.
 * LayOut makes the pager with its three pages and the tab bar, then the top bar, and last gathers
 * the sliding parts and the event icons from the finished tree. Whatever passes through Sliding
 * moves with DoEnterAnim and DoExitAnim.
 */
namespace Glyphvale;

// The home page keeps its sides free from 265 to 570 units below the top, for two event icons on each.
public sealed partial class UIMainUI
{
    private const float TabBarHeight = 112;

    /// <summary>Where the upper event icon of each side stands.</summary>
    private const float EventIconInset = 84;

    /// <summary>
    /// Counted downwards from the page's top, so the placements negate it.
    /// </summary>
    private const float EventIconTop = 330;

    /// <summary>From one event icon to the one below it.</summary>
    private const float EventIconRow = 165;

    /// <summary>The chests stand beside the Play entry, their names clear of its frame.</summary>
    private const float ChestX = 300;

    private const float ChestY = -446;

    /// <summary>A mouse drags less far than a thumb swipes.</summary>
    private const float PageTurnDistance = 160;

    /// <summary>
    /// Marks a placed part with a SceneAnimation and returns its node. That component is how LayOut
    /// finds the part later, so a part needs no other registration to slide.
    /// </summary>
    private static Node Sliding(Node part, Direction toDirection, float distance) =>
        part.Add(new SceneAnimation { toDirection = toDirection, distance = distance }).Node;

    /// <summary>A page that announces a feature.</summary>
    /// <param name="side">-1 for the first page and 1 for the last: its scenery goes on there, for drags past the end.</param>
    private static Node AddTeaserPage(Node pages, string name, string picture, string titleKey, string textKey, int side)
    {
        var page = pages.AddChild(name).Hidden();
        page.AddImage("Title/valley");
        // The copy is mirrored, so the two pictures meet at the same edge of the scenery. Its
        // offset is one unit less than the screen's width, to the left for side -1 and to the
        // right for side 1.
        page.AddImage("Title/valley").Scaled(-1, 1).At(side * (Canvas.Size.X - 1), 0);
        page.AddSkeleton("Owl").Scaled(1.1f).At(0, 222);

        var panel = page.AddPanel(600, 600).At(0, -50);
        panel.AddRibbon(LanguageManager.GetValue(titleKey), side < 0 ? Hue.Neutral : Hue.Magic).Node.At(0, 272);
        panel.AddImage("Results/sheen").At(0, 90);
        panel.AddImage(picture).Sized(210).At(0, 90);
        panel.AddCaption("", 46).FittedTo(440).Localized("home_coming_soon").Named("ComingSoon").At(0, -62);
        panel.AddProse("", 440, 30).Localized(textKey).At(0, -156);
        return page;
    }

    /// <summary>
    /// Has to run before Init, which already reads the displayers, the event icons and the settings
    /// button.
    /// </summary>
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIMAINUI)]
    private void LayOut()
    {
        AddPager(Node.Stretched());
        AddTopBar();
        // Gathered last, because these arrays are snapshots: a sliding part added later would stay
        // put, and a later event icon would be neither initialised nor checked.
        sceneAnimations = [.. Node.GetAllInChildren<SceneAnimation>()];
        eventEntries = [.. Node.GetAllInChildren<EventEntry>()];
    }

    private void AddTopBar()
    {
        topBar = Sliding(Node.AddChild("TopBar").At(Anchor.Top, 0, -58), Direction.Top, 140);
        powerDisplayer = PowerDisplayer.AddTo(topBar).At(-214, 0);
        coinDisplayer = CoinDisplayer.AddTo(topBar, hasPlus: true).At(108, 0);
        m_SettingsBtnObj = topBar.AddIconButton("Settings", "gear", Hue.Neutral, 88).At(326, -2);
    }

    private void AddPager(Node screen)
    {
        var pager = screen.AddChild("Pager").Stretched();
        var pages = pager.AddChild("Pages").Pivoted(Anchor.BottomLeft).Stretched();
        var team = TeamPage.AddTo(AddTeaserPage(pages, "TeamPage", "Home/team", "home_tab_team", "home_team_des", side: -1));
        var cards = AddTeaserPage(pages, "CardPage", "Home/cards", "home_tab_cards", "home_cards_des", side: 1).Add<CardPage>();
        var home = AddHomePage(pages);

        // The bar's centre stands half its height, 56 units, above the bottom edge, so that its
        // foot meets the edge.
        var bar = screen.AddChild("TabBar").Sized(Canvas.Size.X, TabBarHeight).At(Anchor.Bottom, 0, TabBarHeight / 2);
        Sliding(bar, Direction.Bottom, 160).AddImage("Home/tab_bar").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        // Comes after the bar's picture and before the tabs among the bar's children.
        var highlight = bar.AddChild("Highlight");
        highlight.AddImage("Home/tab_highlight").Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0);
        // The entries set the page numbers, not the order in which the pages were added to the
        // tree: team is 0, home 1 and cards 2. UIMainUI opens and returns to defaultTabPage, which
        // is 1, so moving home within this list means changing that constant too.
        tabController = pager.Add(new TabController
        {
            container = pages,
            bottomContainer = bar,
            highlight = highlight,
            transitionDuration = 0.6f,
            entries =
            [
                new(team, TabItem.AddTo(bar, "TeamTab", "Home/team", "home_tab_team")),
                new(home, TabItem.AddTo(bar, "HomeTab", "Home/house", "home_tab_home")),
                new(cards, TabItem.AddTo(bar, "CardsTab", "Home/cards", "home_tab_cards")),
            ],
        });
        pager.Add(new SwipeRecognizer { dragThreshold = PageTurnDistance });
    }

    /// <summary>
    /// Places the parts of the middle page and hands them to its HomePage. Both chests also go into
    /// fields, because Show refreshes the level chest and a win's stars fly to the star chest.
    /// </summary>
    private HomePage AddHomePage(Node pages)
    {
        // Masked, so that the chapter's clouds and birds do not drift onto the neighbouring pages.
        var page = pages.AddChild("HomePage").Stretched().Add<Mask>().Node;
        var background = ThemeBackground.AddTo(page);
        var banner = ChapterBanner.AddTo(page).At(0, 482);
        Sliding(banner.Node, Direction.Top, 300);

        Sliding(PlayLevelEntry.AddTo(page).At(0, -450).Node, Direction.Bottom, 340);
        // Kept in a field before it is wrapped, since Sliding returns only the node and not the
        // controller.
        levelChestController = LevelChestController.AddTo(page).At(-ChestX, ChestY);
        starChestController = StarChestController.AddTo(page).At(ChestX, ChestY);
        Sliding(levelChestController.Node, Direction.Left, 220);
        Sliding(EventDailyBoss.AddTo(page).At(Anchor.TopLeft, EventIconInset, -EventIconTop).Node, Direction.Left, 220);
        // The lower icon of the left side: 330 + 165 = 495 units below the top.
        var wheel = EventDailySign.AddTo(page).At(Anchor.TopLeft, EventIconInset, -EventIconTop - EventIconRow);
        Sliding(wheel.Node, Direction.Left, 220);
        Sliding(starChestController.Node, Direction.Right, 220);
        // The inset is negative on this side, as it counts from the right edge.
        Sliding(EventPiggyBank.AddTo(page).At(Anchor.TopRight, -EventIconInset, -EventIconTop).Node, Direction.Right, 220);
        Sliding(EventIncentiveVideo.AddTo(page).At(Anchor.TopRight, -EventIconInset, -EventIconTop - EventIconRow).Node, Direction.Right, 220);
        // The page only receives its parts here; they are initialised in its OnCreate.
        return page.Add(new HomePage
        {
            background = background,
            banner = banner,
            levelChest = levelChestController,
            starChest = starChestController,
        });
    }
}
