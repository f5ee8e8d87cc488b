namespace Glyphvale;

/// <summary>
/// The page to the left of the home page. The teams are still to come, so it says so and keeps its message panel closed; the
/// panel still fetches the team's messages from the first time the page is entered.
/// </summary>
public sealed partial class TeamPage : PageView
{
    private Text comingSoonTxt = null!;
    private UIMessagePanel messagePanel = null!;

    public override void OnCreate(PageableView pager)
    {
        base.OnCreate(pager);
        messagePanel.Node.Active = false;
        messagePanel.Init();
        comingSoonTxt.Node.Active = true;
        pager.OnPageWillEnter += OnPageWillEnter;
    }

    public override void OnDispose(PageableView pager)
    {
        pager.OnPageWillEnter -= OnPageWillEnter;
        messagePanel.Dispose();
        base.OnDispose(pager);
    }

    private void OnPageWillEnter(PageView page)
    {
        if (page == this)
        {
            messagePanel.ReceiveMessages();
        }
    }
}
