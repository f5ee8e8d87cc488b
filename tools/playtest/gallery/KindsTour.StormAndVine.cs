namespace Glyphvale.Playtest;

/// <summary>The lightning and the scissors levels.</summary>
internal sealed partial class KindsTour
{
    /// <summary>A storm cloud gathers over the grid and its bolt strikes the decoy tile off the wheel.</summary>
    private void Lightning()
    {
        EnterPastBanner("lightning");
        var last = game.SpellMarkedButOne();
        Shoot("lightning-last-mark", after: 0.3);
        game.Spell(last);
        game.WaitFor("LightningCloud");
        Shoot("lightning-cloud", after: 0.45);
        Shoot("lightning-bolt", after: 0.2);
        Shoot("lightning-decoy-blinks", after: 0.4);
        Shoot("lightning-decoy-bursts", after: 0.6);
        game.WaitForTurn();
        Shoot("lightning-after", after: 0.3);
    }

    /// <summary>The scissors open over the grid, fly to the bound tile and cut its vine, and the tile falls apart in two.</summary>
    private void Scissors()
    {
        EnterPastBanner("scissors");
        var last = game.SpellMarkedButOne();
        Shoot("scissors-last-mark", after: 0.3);
        game.Spell(last);
        game.WaitFor("ScissorShow");
        Shoot("scissors-open", after: 0.7);
        Shoot("scissors-fly", after: 0.75);
        Shoot("scissors-snip", after: 0.4);
        Shoot("scissors-vine-falls", after: 0.65);
        game.WaitForTurn();
        Shoot("scissors-after", after: 0.3);
    }
}
