/*
 * Checks the word dictionary from its JSON reader and lookups up to the two screens that page
 * through explanations. Entries become available a step after loading begins, so LoadDictionary
 * pairs Initialize with Player.Step, and OpenList calls it before it shows the list. Pager then
 * looks up the running pager afresh on each use, and ShownWord reads the page that really stands
 * in its window, independently of the page number. Pages slide, so tests wait after a tap or drag
 * before they read, except where a change has to be immediate.
 */
using System.Text.Json;

namespace Glyphvale.Tests;

public sealed class DictionaryTests : GameTest
{
    /// <summary>
    /// Opens the message logged for a missing word; tests that look up such a word announce it to
    /// the host first.
    /// </summary>
    private const string Unknown = "<--Diction-->";

    public DictionaryTests() => GameScene.CreateScreenManager();

    /// <summary>
    /// Takes the last running pager in the tree, since a screen shown earlier may still have one;
    /// it throws when none is running.
    /// </summary>
    private QueryWordsPageController Pager => Stage.Root.GetAllInChildren<QueryWordsPageController>().Last(pager => pager.IsRunning);

    /// <summary>The first line of the page that fills the pager's window.</summary>
    private string ShownWord
    {
        get
        {
            var window = Pager.Node.ScreenRect.Center;
            // A page counts as shown when it is active and its centre is within 1 of the window's.
            // While pages slide there may be no such page, and Single then fails, so let the pager
            // settle first.
            var page = Assert.Single(Pager.m_WordExplainList, page =>
                page.Node.IsActiveInTree && Vector2.Distance(page.Node.ScreenRect.Center, window) < 1);
            return page.m_Text1.Value.Split('\n')[0];
        }
    }

    private float PageWidth => Pager.Node.ScreenRect.Size.X;

    [Fact]
    public void An_entry_shows_its_numbered_senses_and_their_source_and_a_word_that_comes_again_replaces_the_first()
    {
        // The irregular entries are deliberate: roar comes twice, mew has a string where a list is
        // expected, and purr has a sense without a part of speech and a bare number among its
        // senses. None of them may stop the reading.
        using var json = JsonDocument.Parse("""
            {
              "roar": { "explainList": [{ "text": "a lion's cry", "partOfSpeech": "noun" }] },
              "lion": { "explainList": [{ "text": "a large cat", "partOfSpeech": "noun" }, { "text": "to roar", "partOfSpeech": "verb" }],
                        "plural": "lions" },
              "roar": { "explainList": [{ "text": "to cry like a lion", "partOfSpeech": "verb" }] },
              "mew": { "explainList": "a cat's cry" },
              "purr": { "explainList": [{ "text": "to hum softly" }, 7] }
            }
            """);

        var entries = DictionaryManager.Read(json.RootElement);

        // The second roar replaces the first one's content but keeps its place at the front.
        Assert.Equal(["roar", "lion", "mew", "purr"], entries.Keys);
        Assert.Equal(
            "lion\n\n<color=#795A53><size=36>1.(noun) a large cat\n\n2.(verb) to roar\n\n\n From Glyphvale</size></color>\n\n",
            entries["lion"].PageText());
        Assert.Equal([new WordExplainStruct("to cry like a lion", "verb")], entries["roar"].ExplainList);
        // Without senses the page is the bare word: the source line is left out although the
        // attribution is still set.
        Assert.Equal(("mew\n\n", "Glyphvale"), (entries["mew"].PageText(), entries["mew"].Attribution));
        Assert.Equal([new("to hum softly", ""), new("", "")], entries["purr"].ExplainList);
    }

    [Fact]
    public void Lookups_find_nothing_until_the_dictionary_has_loaded_and_then_name_each_word_that_it_lacks()
    {
        Host.ExpectError(Unknown);
        // The test never calls Initialize itself. This early lookup finds nothing and is logged as
        // missing, and one step later the same word is there.
        Assert.Null(DictionaryManager.GetValue("cat"));
        Assert.False(DictionaryManager.isInitialized);

        Player.Step();

        Assert.Equal("cat", DictionaryManager.GetValue("cat")?.Word);
        Assert.Equal("Glyphvale", DictionaryManager.GetValue("cat")?.Attribution);
        // Lookups are case-sensitive: Cat is missing although cat is present.
        Assert.Equal([null, null, null], new[] { "Cat", "", "glyphvale" }.Select(DictionaryManager.GetValue));
        Assert.Equal(
            ["<--Diction--> key值:cat不存在！", "<--Diction--> key值:Cat不存在！", "<--Diction--> key值:glyphvale不存在！"],
            Host.Logged.Where(entry => entry.IsError).Select(entry => entry.Message));
    }

    /// <summary>
    /// Three words open on the third page, so just the turn back is offered; a single word offers
    /// neither turn.
    /// </summary>
    [Theory]
    [InlineData("cat dog owl", "OWL", "3/3", true, false)]
    [InlineData("owl", "OWL", "1/1", false, false)]
    public void The_list_opens_on_the_last_word_with_the_turns_that_lead_somewhere(
        string words, string title, string page, bool previous, bool next)
    {
        OpenList(words.Split(' '));

        Assert.Equal((title, page), (Player.TextOf("Ribbon"), Player.TextOf("PageNumber")));
        Assert.Equal((previous, next), (Player.Sees("PrePage"), Player.Sees("NextPage")));
        Assert.Equal("owl", ShownWord);
    }

    [Fact]
    public void Buttons_and_drags_turn_the_pages_and_a_short_drag_springs_back()
    {
        OpenList(["cat", "dog", "owl"]);

        Player.Tap("PrePage");
        Player.Wait(1);
        Assert.Equal(("DOG", "2/3", true, true), (Player.TextOf("Ribbon"), Player.TextOf("PageNumber"),
            Player.Sees("PrePage"), Player.Sees("NextPage")));
        Assert.Equal("dog", ShownWord);

        // A third of a page to the left is too short to turn, so the pager springs back to dog;
        // the 0.6 of a page below is enough and brings cat in from the left.
        Drag(-PageWidth / 3);
        Player.Wait(0.5);
        Assert.Equal(("dog", 1), (ShownWord, Pager.CurrentPage));

        Drag(PageWidth * 0.6f);
        Player.Wait(1);
        Assert.Equal(("cat", "CAT", false), (ShownWord, Player.TextOf("Ribbon"), Player.Sees("PrePage")));

        Player.Tap("NextPage");
        // Comes without waiting for the first turn to settle, and both must count: from page 1 to
        // page 3.
        Player.Tap("NextPage");
        Player.Wait(1);
        Assert.Equal(("owl", "3/3"), (ShownWord, Player.TextOf("PageNumber")));
    }

    [Fact]
    public void A_drag_up_or_down_and_the_wheel_scroll_the_page_in_view_which_starts_at_its_top_when_it_comes_back()
    {
        OpenList(["back", "saw"]);
        // The list opens on its last word, so index 1 is the page of "saw", the one in view.
        var page = Pager.m_VScrollRectList[1];
        var middle = Pager.Node.ScreenRect.Center;

        // Slightly slanted, 12 across and 200 up: the larger direction decides, so the page
        // scrolls and the pager must not move sideways.
        Player.Swipe(middle, middle + new Vector2(12, 200));
        Player.Wait(1);
        var dragged = page.NormalizedPosition.Y;
        // The wheel acts where the pointer is, so the pointer goes back over the page first.
        Player.MoveTo(middle);
        Stage.Input.Wheel(new Vector2(0, 1));
        Player.Step();

        // A vertical position of 1 is the top of the page and 0 its bottom; staying below 0.99
        // proves that the drag scrolled at all.
        Assert.InRange(dragged, 0, 0.99f);
        Assert.True(page.NormalizedPosition.Y > dragged);
        Assert.Equal(("saw", 1f), (ShownWord, Pager.m_ParentScrollView.NormalizedPosition.X));

        Player.Tap("PrePage");
        Player.Tap("NextPage");
        Player.Wait(1);
        Assert.Equal(1, page.NormalizedPosition.Y);

        // Once the pages have slid by more than a fifth of one, the same drag may no longer scroll.
        var aside = middle + new Vector2(PageWidth * 0.4f, 0);
        // The sideways part, 0.4 of a page, is enough to claim the drag for the pager but too
        // little to turn the page, so "saw" comes back with its scroll position untouched.
        Player.Swipe(middle, aside, aside + new Vector2(0, 200));
        Player.Wait(1);
        Assert.Equal(("saw", 1f), (ShownWord, page.NormalizedPosition.Y));
    }

    [Fact]
    public void The_pages_serve_the_next_words_too_and_those_left_over_stay_hidden()
    {
        OpenList(["cat", "dog", "owl"]);
        // Leaves the pager on its middle page before closing, so that reopening has to move it to
        // the new last word.
        Player.Tap("PrePage");
        Player.Tap("Close");

        OpenList(["tea", "eat"]);

        Assert.Equal(("eat", "EAT", "2/2"), (ShownWord, Player.TextOf("Ribbon"), Player.TextOf("PageNumber")));
        // The three pages made for the first list are reused: two carry the new words, and the
        // third is switched off, not destroyed.
        Assert.Equal([true, true, false], Pager.m_WordExplainList.Select(page => page.Node.Active));
        Player.Tap("PrePage");
        Player.Wait(1);
        Assert.Equal("tea", ShownWord);
    }

    [Fact]
    public void A_word_that_the_dictionary_lacks_or_that_comes_twice_still_has_a_page()
    {
        Host.ExpectError(Unknown);
        OpenList(["cat", "glyphvale", "cat"]);

        Assert.Equal(("CAT", "3/3"), (Player.TextOf("Ribbon"), Player.TextOf("PageNumber")));
        // A missing word gets a page with nothing but the word, which keeps page numbers in line
        // with the list of words.
        Assert.Equal("glyphvale", Pager.m_WordExplainList[1].m_Text1.Value);
        Assert.Equal(Pager.m_WordExplainList[0].m_Text1.Value, Pager.m_WordExplainList[2].m_Text1.Value);
    }

    [Fact]
    public void The_cell_dictionary_opens_on_the_second_words_tab_and_a_tap_on_the_first_shows_its_page_at_once()
    {
        LoadDictionary();
        UIManager.Instance.ShowUiWithAction<UIDictionarySingle>(
            UIModuleEnum.UIGAME_DICTIONARY_SINGLE, screen => screen.QueryWord(["tea", "eat"]));
        Player.Wait(0.3);
        Assert.Equal(("eat", "EAT"), (ShownWord, Player.TextOf("Tab2")));

        Player.Tap("Tab1");
        // Read without a wait on purpose: a tab switches its page at once instead of sliding.
        Assert.Equal("tea", ShownWord);

        // On a pager that turns by dragging this would bring in the next page; here the first page
        // and its tab must stay.
        Drag(-PageWidth * 0.6f);
        Player.Wait(1);
        Assert.Equal(("tea", true, false), (ShownWord, Tab("Tab1").IsOn, Tab("Tab2").IsOn));

        Toggle Tab(string name) => Player.Find(name).Require<Toggle>();
    }

    private void LoadDictionary()
    {
        DictionaryManager.Initialize();
        // Initialize alone is not enough; the entries can be looked up after the next step.
        Player.Step();
    }

    private void OpenList(string[] words)
    {
        LoadDictionary();
        UIManager.Instance.ShowUiWithAction<UIDictionary>(UIModuleEnum.UIGAME_DICTIONARY, screen => screen.QueryWord(words));
        Player.Wait(0.3);
    }

    /// <summary>A slow sideways drag through the middle of the pager; to the left brings the next page in.</summary>
    private void Drag(float dx)
    {
        // Starts half the distance to the other side, so the drag is centred on the pager: for dx
        // = -300 it runs from 150 right of the middle to 150 left of it.
        var start = Pager.Node.ScreenRect.Center - new Vector2(dx / 2, 0);
        Player.Swipe(start, start + new Vector2(dx, 0));
    }
}
