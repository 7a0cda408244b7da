/*
 * Covers the translated texts from the bake's table to the labels on screen, including start-up
 * and play when text files are missing or unreadable. Most tests run on a bench and switch between
 * en-US and vi, then step a frame before reading labels. Two play the real game through a battle.
 * Damaged files are simulated by wrapping the host's content source, so the baked files are not
 * touched.
 */
using System.Reflection;
using Gravewall.Art.Theme;
using Gravewall.Bake;
using Gravewall.Bake.Texts;
using Gravewall.Engine.Storage;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Core.Localisation;
using Gravewall.Game.Data.Save;
using Gravewall.Game.Tests.Services;
using Gravewall.Game.UI.Framework;
using Gravewall.Game.UI.Framework.Words;
using Gravewall.Playtest;

namespace Gravewall.Game.Tests.Core;

public sealed class LocalisationTests
{
    [Fact]
    public void Labels_follow_the_language_with_their_arguments_and_catch_up_when_shown_again()
    {
        using var player = Bench.WithSystems();
        var shown = player.Add(Kit.Label("UNLOCK_IN_LV", TextStyle.Label, 5));
        var cached = player.Add(Kit.Label("FREE", TextStyle.Label)).Inactive();
        // The key changes while the label is inactive, so the new text has to appear when it is
        // activated.
        cached.SetKey("WAVE").SetActive(true);
        Assert.Equal(("Unlocks at level 5", "Wave"), (shown.Text, cached.Text));

        // Text written directly survives hiding and showing in the same language. After the
        // language change below, the label goes back to its key WAVE and reads "Đợt".
        cached.Localizer().text = "Written directly";
        cached.Inactive().SetActive(true);
        Assert.Equal("Written directly", cached.Text);

        // The label is hidden before the switch so that it misses the change and has to catch up
        // on activation. The visible label keeps its argument 5 throughout.
        cached.SetActive(false);
        LocalizeController.Instance.SwitchLanguage();
        player.Step();
        cached.SetActive(true);
        Assert.Equal(("Mở khóa ở màn 5", "Đợt"), (shown.Text, cached.Text));
        Assert.Equal("vi", SaveManager.Instance.Data.SettingData.Language);
    }

    [Fact]
    public void The_battle_calls_heroes_by_their_names_in_the_language_chosen_at_home()
    {
        using var player = Player.StartAtHome(new PlayerSetup { Data = Saves.Rich(40) });
        player.Tap("HOME_LANGUAGE");
        player.EnterBattle();
        player.UntilFighting();

        // Taking the hero out and putting it back makes the battle name the hero after the
        // language was chosen at home.
        player.Tap("HeroSlot2/RemoveHero");
        player.Tap("HeroSlot2/AddHero");

        Assert.Contains("Bà Nana", player.VisibleTexts);
        // Whole texts are compared, so "Bà Nana" does not count as "Nana".
        Assert.DoesNotContain("Nana", player.VisibleTexts);
    }

    [Fact]
    public void Text_components_shape_their_text_and_a_profile_gives_each_language_its_font()
    {
        using var player = Bench.WithSystems();
        var titled = player.Add(Kit.Value(TextStyle.Label)).Localizer();
        (titled.UpperCaseEachWord, titled.InsertBefore, titled.InsertAfter) = (true, "[", "]");
        // The key is set after the shaping options, and the result carries all of them: each word
        // capitalised, with the brackets outside.
        titled.textName = "CHOOSE_HERO";
        var formatted = player.Add(Kit.Value(TextStyle.Label, "kept"));
        var param = formatted.Node.Attach(new LocalizedMeshTextParam { textName = "NO_SUCH_KEY" });
        // The mask has just the font asset bit set, and in Vietnamese that is enough to bring in
        // the bold weight.
        var vietnamese =
            new MeshTextSettings(LocalizeController.language_vi, FontWeight.Bold, 1 << MeshTextSettings.FontAssetBit);
        var profiled = player.Add(Kit.Label("WAVE", TextStyle.Label));
        profiled.Localizer().profile = new LocalizedMeshTextProfile(MeshTextSettings.NewDefault(), vietnamese);
        Assert.Equal(("[Choose A Hero]", "kept", FontWeight.Black),
            (titled.targetMeshText.Text, formatted.Text, profiled.Style.Weight));

        // Attaching the component with an unknown key left the text at "kept". Only updating the
        // parameters looks the key up and shows the "NF:" form.
        param.UpdateParams(3);
        Assert.Equal("NF: NO_SUCH_KEY", formatted.Text);
        // The argument 7 is given before the switch and must be kept, since the Vietnamese text is
        // formatted with it again as "Màn 7".
        param.UpdateTextNameWithParams("HUD_LEVEL", 7);
        LocalizeController.Instance.SwitchLanguage();
        player.Step();

        Assert.Equal(("[Chọn Anh Hùng]", "Màn 7", FontWeight.Bold),
            (titled.targetMeshText.Text, formatted.Text, profiled.Style.Weight));
    }

    [Fact]
    public void Look_ups_never_throw()
    {
        using var player = Bench.WithSystems(setup: new PlayerSetup { ExpectedErrors = ["cannot be formatted"] });

        // The keys are read by reflection, so a constant added without a text fails here, with its
        // name as the message.
        Assert.All(typeof(LOCALIZE_ID_PREF).GetFields(BindingFlags.Public | BindingFlags.Static),
            key => Assert.True(LocalizationManager.HasText(key.Name), key.Name));
        Assert.Equal("NF NO_SUCH_KEY", LocalizeController.GetText("NO_SUCH_KEY"));
        Assert.Equal("Unlocks at level {0}", LocalizeController.GetText("UNLOCK_IN_LV"));
        // One argument for two placeholders would make string.Format throw. The template comes
        // back unchanged instead, and the error is only logged.
        Assert.Equal("{0} of {1}", LocalizeController.Format("{0} of {1}", 1));
    }

    /// <summary>
    /// Null content means that the file is absent, while bytes mean that it exists but cannot be
    /// read as texts. Both must end with the key shown behind "NF".
    /// </summary>
    [Theory]
    [InlineData("meta", null)]
    [InlineData("meta", new byte[] { 255, 255, 255, 127 })]
    [InlineData("en-US", new byte[] { 1, 0, 0, 0, 9, 65 })]
    public void Start_up_completes_without_readable_texts(string file, byte[]? content)
    {
        using var player = Bench.Bare(setup: WithDamaged(file, content));

        player.Await(new LocalizeController());

        Assert.Equal("NF FREE", LocalizeController.GetText("FREE"));
    }

    [Fact]
    public void A_failed_switch_keeps_the_language_and_lifts_the_loading_view()
    {
        using var player = Bench.WithSystems(setup: WithDamaged("vi", null));
        // The saved language is read before the attempt, so the check below compares it with its
        // earlier value instead of assuming one.
        var saved = LocalizeController.Instance.GetSavedLanguage();

        LocalizeController.Instance.SwitchLanguage();
        player.Wait(1);

        Assert.Equal(("en-US", saved),
            (LocalizeController.Instance.currentLanguage, LocalizeController.Instance.GetSavedLanguage()));
        Assert.Empty(player.See().All<LoadingView>());
    }

    [Fact]
    public void The_newest_language_request_wins()
    {
        using var player = Bench.WithSystems();
        List<TaskResult> results = [];

        LocalizationManager.LoadLanguageAsync("en-US", results.Add, forceReload: true);
        LocalizationManager.LoadLanguageAsync("vi", results.Add);
        LocalizationManager.LoadLanguageAsync("vi", results.Add);
        player.Step();

        // Answers are listed in the order in which the callbacks run. Exactly one of the three
        // requests succeeds, although vi was asked for twice.
        Assert.Equal([TaskResult.Cancel, TaskResult.Success, TaskResult.Cancel], results);
        Assert.Equal("vi", LocalizationManager.languageType);
    }

    [Theory]
    [InlineData("WAVE\tRound\tVòng", "already has other texts in a.tsv(2)")]
    [InlineData("GOLD\tGold", "no vi text")]
    [InlineData("GOLD\t{0} gold\t{1} vàng", "other placeholders")]
    [InlineData("GOLD\t{0 gold\t{0} vàng", "malformed braces")]
    public void The_bake_names_the_line_of_a_mistake_and_lets_an_identical_row_pass(string row, string problem)
    {
        string[] sound = ["key\ten-US\tvi", "WAVE\tWave\tĐợt"];
        var table = new TextTable();
        table.Add("a.tsv", sound);

        var mistake = Assert.Throws<BakeException>(() => table.Add("b.tsv", [.. sound, row]));

        Assert.StartsWith("b.tsv(3)", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }

    [Theory]
    [InlineData("meta")]
    [InlineData("en-US")]
    public void A_game_without_its_texts_and_with_a_ruined_save_can_still_be_played(string file)
    {
        byte[] garbage = [0xFF, 0xFF, 0xFF];
        var setup = WithDamaged(file, null);
        // The save is replaced before the game starts, so boot meets the ruined save and the
        // missing texts together.
        setup.Data.Replace("save.dat", garbage);
        using var player = Player.Start(setup with { ExpectedErrors = [.. setup.ExpectedErrors, "Load Data error"] });

        player.UntilBooted();
        player.UntilFighting();
        player.Tap("NOTICE_OK");
        player.Wait(3);
        player.Quit();

        Assert.NotNull(player.SavedOnDisk);
        // The unreadable bytes must still exist under some name, next to the new save that was
        // written by the end of play.
        Assert.Contains(player.Data.List(""), kept => player.Data.Read(kept).SequenceEqual(garbage));
    }

    /// <summary>
    /// Only one file below Localization is altered, and the load error it causes is declared as
    /// expected.
    /// </summary>
    private static PlayerSetup WithDamaged(string file, byte[]? content) => new()
    {
        ExpectedErrors = ["cannot be loaded"],
        AdjustHost = host => host with { Content = new Damaged(host.Content, $"Localization/{file}", content) },
    };

    private sealed class Damaged(IFileSource files, string damagedPath, byte[]? content) : IFileSource
    {
        public byte[]? Read(string path) => path == damagedPath ? content : files.Read(path);

        /// <summary>
        /// Derived from Read, so a file damaged with null is absent by this check too. List still
        /// names whatever the wrapped source has.
        /// </summary>
        public bool Exists(string path) => Read(path) is not null;

        public IReadOnlyList<string> List(string folder) => files.List(folder);
    }
}
