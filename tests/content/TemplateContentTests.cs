/*
 * Checks installed templates, animations and sounds against the names and timings that the game
 * relies on. The constructor makes a screen canvas, and the tests instantiate templates under it,
 * then either step the player or inspect the skeleton data. Tests about animations go through
 * AnimationOf, which fails unless the name occurs exactly once in the template. The sound test
 * instead gathers its paths from the string literals of the game assembly and from the Sounds
 * table.
 */
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Glyphvale.Tests;

/// <summary>What the code asks of the content is there, so that no player meets a blank, a silence or a hang.</summary>
public sealed class TemplateContentTests : InstalledGameTest
{
    private const string Effects = "Prefab/Effect/UI/";
    private const string Dragon = Effects + "DailyBoss/Common_DailyBoss";
    private const string Venom = Effects + "DailyBoss/EF_Glyphvale2_boss3_duye_tuowei";
    private const string Cure = Effects + "DailyBoss/EF_Glyphvale2_BOSS3_show2";
    private const string Hammer = Effects + "EF_Glyphvale2_daoju_chuizi_show";
    /// <summary>
    /// InlineData accepts only constant expressions, so the folder and the UIModuleEnum members
    /// joined here must be string constants; a member changed to a static field would stop these
    /// paths from compiling.
    /// </summary>
    private const string WinScreen = UIManager.TemplateFolder + UIModuleEnum.UIGAME_WIN;
    private const string FlyingStars = UIManager.TemplateFolder + UIModuleEnum.FLYPAGEPAGE;
    private const string Chest = UIManager.TemplateFolder + UIModuleEnum.UIClaimChest;
    private const string ShieldBreaker = Effects + "DailyBoss/EF_hummer_hit_dailyboss";
    private const string Goblin = Effects + "DailyBoss/Destory_DailyBoss";
    private const string Genie = Effects + "DailyBoss/Guard_DailyBoss";
    private const string Witch = Effects + "DailyBoss/Poison_DailyBoss";
    private const string Pirate = Effects + "DailyBoss/Invisible_DailyBoss";

    private readonly Node canvas;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// canvas.
    /// </summary>
    public TemplateContentTests() => canvas = GameScene.CreateScreenManager().uiCanvas;

    [Fact]
    public void Every_template_can_be_made_run_and_destroyed() => Assert.All(Stage.Templates.Paths, path =>
    {
        // Assert.All goes on after a failing path and reports the failures together. The step
        // after DestroyNow gives anything that outlives the instance a chance to fail before
        // ThrowOnError looks at the host.
        var instance = Template.Load(path).Instantiate(canvas);
        Player.Step(5);
        instance.DestroyNow();
        Player.Step();
        Host.ThrowOnError();
    });

    [Fact]
    public void Every_sound_that_the_code_or_the_Sounds_table_names_is_in_the_package()
    {
        // A literal that the game extends at run time is only a prefix in the assembly, so
        // Completed turns it into full paths: "Sound/sound_letter_" becomes the six paths ending
        // in 1 to 6, and a bare "Sound/" takes the default sound name of ClickBtnSound. A new
        // prefix of this kind needs its own case there, or the prefix itself is looked up and
        // fails.
        var paths = TextsInTheCode().Where(text => text.StartsWith("Sound/", StringComparison.Ordinal))
            .SelectMany(Completed)
            .Concat(TableManager.TableSounds.Datas().Select(row => "Sound/" + row.Key))
            .ToList();

        // Assert.All passes on an empty list, so one known path is required first to show that the
        // gathering found something.
        Assert.Contains("Sound/sound_boss_hurt", paths);
        Assert.All(paths, path => Assert.NotNull(Platform.Package.Find<AudioClip>(path)));
    }

    /// <summary>
    /// The third column lists the names of the animation's events in their stored order, separated
    /// by spaces; an empty text means that it must have none. For the win screen, "born2" must hold
    /// attack1 and then attack2, and an extra, missing or swapped event fails the case.
    /// </summary>
    [Theory]
    [InlineData(Hammer, "born2", "")]
    [InlineData(Hammer, "born3", "")]
    [InlineData(Effects + "EF_Glyphvale2_boss_attack_pink_03", "disappear", "")]
    [InlineData(Dragon, "disappear", "finish")]
    [InlineData(Effects + "DailyBoss/Foible_DailyBoss", "disappear", "finish")]
    [InlineData(Effects + "DailyBoss/Bomb_DailyBoss", "disappear", "finish")]
    [InlineData(Effects + "DailyBoss/Bomb_DailyBoss", "attack04", "")]
    [InlineData(Effects + "DailyBoss/EF_Glyphvale2_jingzi", "jingzi_hit03", "")]
    [InlineData(Witch, "disappear", "finish")]
    [InlineData(Pirate, "disappear", "finish")]
    [InlineData(Venom, "fly", "move attack")]
    [InlineData(Cure, "attack", "attack")]
    [InlineData(Effects + "DailyBoss/EF_Glyphvale2_boss4_bingdan", "fly2", "")]
    [InlineData(Effects + "DailyBoss/EF_Glyphvale2_boss4_bingfeng", "disappear", "")]
    [InlineData(Chest, "born", "")]
    [InlineData(Chest, "hit01", "attack")]
    [InlineData(Chest, "hit02", "attack")]
    [InlineData(Chest, "disappear", "")]
    [InlineData(ShieldBreaker, "yumao_attack", "")]
    [InlineData(Goblin, "disappear", "finish")]
    [InlineData(Genie, "disappear", "finish")]
    [InlineData(WinScreen, "born1", "attack1")]
    [InlineData(WinScreen, "born2", "attack1 attack2")]
    [InlineData(WinScreen, "born3", "attack1 attack2 attack3")]
    [InlineData(WinScreen, "born4", "")]
    [InlineData(UIManager.TemplateFolder + UIModuleEnum.UIMAINUI, "born1", "attack")]
    [InlineData(FlyingStars, "fly1", "attack2 move1")]
    [InlineData(FlyingStars, "fly2", "attack3 move2")]
    [InlineData(FlyingStars, "fly3", "move3")]
    [InlineData(FlyingStars, "fly_2_1", "attack2 move1")]
    [InlineData(FlyingStars, "fly_2_2", "move2")]
    [InlineData(UIManager.TemplateFolder + UIModuleEnum.UIGAME_UNLOCK_PROPS, "open", "")]
    public void An_animation_that_the_game_waits_for_is_there_with_its_events(string template, string animation, string events)
    {
        var played = AnimationOf(template, animation);

        Assert.Equal(events, string.Join(' ', played.Events.Select(moment => moment.Name)));
    }

    /// <summary>A figure without one of the animations that its player asks for would freeze in the fight.</summary>
    [Theory]
    [InlineData(Dragon, "idle attack01 attack02 attack03 hit hit2 disappear")]
    [InlineData(Goblin, "idle attack01 attack02 attack03 attack04 hit hit2 disappear")]
    [InlineData(Genie, "idle attack01 attack02 attack03 hit hit2 disappear born born2 idle2 hit3")]
    [InlineData(Witch, "idle attack01 attack02 attack03 hit hit2 disappear")]
    [InlineData(Pirate, "idle attack01 attack02 attack03 hit hit2 disappear")]
    public void A_figure_has_every_animation_that_its_player_plays(string template, string animations) =>
        Assert.All(animations.Split(' '), animation => AnimationOf(template, animation));

    /// <summary>The vampire throws from the bomb in his raised hand, but the health that a blast gives back reaches his chest.</summary>
    [Fact]
    public void The_vampire_takes_his_health_back_on_his_chest()
    {
        // MOUSE is the point that this test takes for the raised hand. The distance from feet to
        // hand serves as the measure, so the limits hold at any scale: with a height of 2, the
        // chest may be up to 0.2 to either side of the feet and from 0.6 to 1.4 above them. A hand
        // below the feet gives a negative height, which fails the first check.
        var vampire = Template.Load(Effects + "DailyBoss/Bomb_DailyBoss").Instantiate<DailyBossAnimationPlayer>(canvas);
        Player.Step(2);
        var (feet, chest, hand) = (vampire.Node.Position, vampire.GetEffectPoint(BossEffPointType.BODY),
            vampire.GetEffectPoint(BossEffPointType.MOUSE));

        var height = hand.Y - feet.Y;
        Assert.InRange(Math.Abs(chest.X - feet.X), 0, 0.1f * height);
        Assert.InRange(chest.Y - feet.Y, 0.3f * height, 0.7f * height);
    }

    /// <summary>Otherwise the next automatic hit would come before this one's prize, and the prizes would pile up.</summary>
    [Theory]
    [InlineData("hit01")]
    [InlineData("hit02")]
    public void A_chests_hit_brings_its_prize_out_before_the_next_hit_is_due(string hit)
    {
        const float SecondsBetweenHits = 1.3f;

        // Assert.Single both demands that the hit has exactly one event and returns it, so its
        // time can be checked. The range includes its ends: an event at exactly 1.3 still passes.
        Assert.InRange(Assert.Single(AnimationOf(Chest, hit).Events).Time, 0, SecondsBetweenHits);
    }

    [Theory]
    [InlineData(Hammer, "born")]
    [InlineData(Cure, "attack")]
    public void An_effect_that_the_game_only_listens_to_plays_without_being_told(string template, string animation)
    {
        var ended = new List<string>();
        // The handler is attached before any time passes, so that a completion in the first step
        // is not missed. The list must end up with exactly one name, so an animation that loops
        // within the wait fails just as one that does not start or does not finish in time.
        Template.Load(template).Instantiate<SkeletonAnimationPlayer>(canvas).OnAnimComplete += entry => ended.Add(entry.Name);

        Player.Wait(2);

        Assert.Equal([animation], ended);
    }

    [Fact]
    public void The_mirror_shows_every_length_of_word_that_can_be_weak()
    {
        var mirror = Template.Load(Effects + "DailyBoss/EF_Glyphvale2_jingzi").Instantiate<SkeletonAnimationPlayer>(canvas);

        // Range takes a start and a count, so this covers the lengths 2 to 9, handed to the mirror
        // as the texts "2" to "9".
        foreach (var length in Enumerable.Range(2, 8))
        {
            mirror.InitWith(length.ToString(CultureInfo.InvariantCulture), "jingzi_hit04", loop: false);
            Player.Step();
        }
    }

    /// <summary>
    /// Finds one animation by name among all the skeletons of a template and fails if there is none
    /// or more than one. The theories use it both as a check and as a way to read the animation's
    /// events.
    /// </summary>
    private SkeletonAnimation AnimationOf(string template, string animation)
    {
        // Several graphics in one template may share the same skeleton data. Without Distinct, its
        // animations would be listed once for each graphic and Assert.Single would reject a sound
        // template. OfType also drops graphics that have no data.
        var skeletons = Template.Load(template).Instantiate(canvas).GetAllInChildren<SkeletonGraphic>()
            .Select(skeleton => skeleton.Data).OfType<SkeletonData>().Distinct();
        return Assert.Single(skeletons.SelectMany(data => data.Animations), candidate => candidate.Name == animation);
    }

    /// <summary>A path, or all that the code makes of one that it completes as it runs.</summary>
    private static IEnumerable<string> Completed(string path) => path switch
    {
        "Sound/" => [path + new ClickBtnSound().soundName],
        "Sound/sound_letter_" => Enumerable.Range(1, 6).Select(number => path + number),
        _ => [path],
    };

    /// <summary>The string literals of the compiled game, with its constants already joined.</summary>
    private static IEnumerable<string> TextsInTheCode()
    {
        // The method is an iterator, so the assembly is opened at the first element and stays open
        // until the enumeration ends or is disposed.
        using var program = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Glyphvale.Game.dll")));
        var metadata = program.GetMetadataReader();
        // The heap of user strings starts with an empty entry at offset 0, so the first literal is
        // at offset 1. GetNextHandle moves on by the length of each entry and gives a nil handle
        // at the end.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
        {
            yield return metadata.GetUserString(text);
        }
    }
}
