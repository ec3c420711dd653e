/*
 * Tests the settings layer from the getters of UserSystem down to the store, and the gamepad calls
 * of NintendoSwitch. The constructor starts a headless host over a CountingStore, so a test can
 * put raw values beneath the layer, read through it, and count the integer writes that come out at
 * the bottom. The layer is static, so its state belongs to the host started last, and a new host
 * begins with empty caches.
 */
using System.Globalization;
using System.Numerics;
using Engine.App;
using Engine.Devices;
using Engine.Hosting;
using Engine.Logging;
using Engine.Prefs;
using Solitaire.Content.Audio;
using Solitaire.Content.Cards;
using Solitaire.Content.Tables;
using Solitaire.Profile;
using Solitaire.Tests.Services;

namespace Solitaire.Tests.Profile;

public class PreferenceLayerTests
{
    private readonly CountingStore store = new();
    private readonly HeadlessHost host;

    public PreferenceLayerTests()
    {
        host = new HeadlessHost(preferences: store);
    }

    [Fact]
    public void A_fresh_install_reads_the_defaults()
    {
        Assert.Equal(100, UserSystem.GetMusicVolume());
        Assert.Equal(100, UserSystem.GetSoundsVolume());
        Assert.Equal(25, UserSystem.GetAmbientVolume());
        Assert.Equal(0, UserSystem.GetAverseSetId() + UserSystem.GetReverseSetId() + UserSystem.GetBGId() + UserSystem.GetMusicID());
        Assert.False(UserSystem.GetIsAnimationSkipped() || UserSystem.GetIsHideHUD() || UserSystem.GetLangChanged());
        Assert.Equal(0, NintendoSwitch.GetInt("TotalPlayerExp", 0));
    }

    // The system speaks French here, so that the language's default (the system's language, 4) shows.
    [Theory]
    [InlineData("averseSetId", 999, 0)]
    [InlineData("averseSetId", -1, 0)]
    [InlineData("reverseId", 14, 0)]
    [InlineData("language", 99, 4)]
    [InlineData("language", 8, 4)]
    [InlineData("language", -3, 4)]
    [InlineData("gameType", 5, 0)]
    [InlineData("countingMethod", 3, 0)]
    [InlineData("musicVol", 101, 100)]
    [InlineData("animationsAreSkipped", 2, 0)]
    [InlineData("largePrint", 2, 0)]
    [InlineData("fourColours", -1, 0)]
    [InlineData("oneClickMoves", 2, 0)]
    [InlineData("animationSpeed", 3, 0)]
    [InlineData("uiScale", 7, 0)]
    [InlineData("uiScale", -1, 0)]
    [InlineData("undoDepth", 2, 0)]
    public void A_stored_value_out_of_range_reads_as_the_default_with_one_log_line_and_stays_stored(string key, int stored, int read)
    {
        Application.OverrideLocale(new SystemLocale(SystemLanguage.French, "FR"));
        // Written straight to the store, not through a setter, so that the getter itself meets the
        // bad value.
        store.SetInt(key, stored);
        var logged = new List<string>();
        void Listen(LogLevel level, string message) => logged.Add(message);
        Debug.LineLogged += Listen;
        // LineLogged is a static event, so the listener has to come off even when an assertion
        // throws, or it would keep receiving lines from later tests.
        try
        {
            Assert.Equal(read, Getters[key]());
            // The second read must stay silent: Assert.Single below fails on two matching lines as
            // well as on none.
            Getters[key]();
        }
        finally
        {
            Debug.LineLogged -= Listen;
        }
        // The line has to name the key and the rejected value and end with the one used, such as
        // "uses 4." for language 99.
        Assert.Single(logged, line => line.Contains(key) && line.Contains(stored.ToString(CultureInfo.InvariantCulture)) && line.EndsWith($"uses {read}.", StringComparison.Ordinal));
        Assert.Equal(stored, store.GetInt(key, 0));
    }

    [Theory]
    [InlineData("averseSetId", 11, 0)]
    [InlineData("reverseId", -1, 0)]
    [InlineData("backgroundTableId", 14, 14)]
    public void A_read_before_the_game_runs_checks_the_range_and_leaves_the_log_line_to_the_game(string key, int stored, int read)
    {
        var before = new MemoryPreferenceStore();
        before.SetInt(key, stored);
        using var log = new LogLines();

        // Takes the store as an argument instead of using the host's. 11 is past the last face set
        // and reads as 0, while 14 is a valid table and comes back unchanged.
        Assert.Equal(read, UserSystem.GetStored(before, key));
        Assert.Empty(log.lines);
    }

    /// <summary>
    /// Maps a stored key to the getter that reads it. Switches become 1 or 0 and the speed is cast
    /// to int, so one theory can compare them with the expected number.
    /// </summary>
    private static readonly Dictionary<string, Func<int>> Getters = new()
    {
        ["averseSetId"] = UserSystem.GetAverseSetId, ["reverseId"] = UserSystem.GetReverseSetId, ["language"] = UserSystem.GetSavedLanguageID,
        ["gameType"] = UserSystem.GetGameType, ["countingMethod"] = UserSystem.GetCountingMethod, ["musicVol"] = UserSystem.GetMusicVolume,
        ["animationsAreSkipped"] = () => UserSystem.GetIsAnimationSkipped() ? 1 : 0,
        ["largePrint"] = () => UserSystem.GetLargePrint() ? 1 : 0, ["fourColours"] = () => UserSystem.GetFourColours() ? 1 : 0,
        ["oneClickMoves"] = () => UserSystem.GetOneClickMoves() ? 1 : 0, ["animationSpeed"] = () => (int)UserSystem.GetAnimationSpeed(),
        ["uiScale"] = UserSystem.GetUiScale,
        ["undoDepth"] = () => UserSystem.GetUndoEveryMove() ? 1 : 0,
    };

    [Fact]
    public void The_item_ranges_match_the_generated_items()
    {
        // The ranges are inclusive, so the upper end is the count less one. Adding an item to a
        // generator without widening its range fails here.
        Assert.Equal(new SettingRange(0, CardFaceGenerator.SetCount - 1), UserSystem.SettingRanges[UserSystem.KEY_AVERSE]);
        Assert.Equal(new SettingRange(0, CardBackGenerator.Count - 1), UserSystem.SettingRanges[UserSystem.KEY_REVERSE]);
        Assert.Equal(new SettingRange(0, TableLibrary.Count - 1), UserSystem.SettingRanges[UserSystem.KEY_BACKGROUND]);
        Assert.Equal(new SettingRange(0, GameAudio.trackCount - 1), UserSystem.SettingRanges[UserSystem.KEY_MUSIC]);
    }

    [Fact]
    public void Writes_go_through_once_per_changed_value_and_reads_prefer_the_cache()
    {
        store.SetInt("musicVol", 40);
        // The direct write above has already been counted, so the baseline is taken after it.
        var before = store.IntWrites;

        Assert.Equal(40, UserSystem.GetMusicVolume());
        // The first set reaches the store although 40 was just read from it, and the second does
        // not, which makes one write. Setting 41 then makes the second.
        UserSystem.SetMusicVolume(40);
        UserSystem.SetMusicVolume(40);
        Assert.Equal(before + 1, store.IntWrites);

        UserSystem.SetMusicVolume(41);
        Assert.Equal(before + 2, store.IntWrites);
        Assert.Equal(41, PlayerPrefs.GetInt("musicVol"));
    }

    [Fact]
    public void A_deleted_key_reads_its_default_again()
    {
        NintendoSwitch.SetInt("k", 3);
        NintendoSwitch.DeleteKey("k");

        // The delete has to clear the cached 3 as well as the stored one, otherwise the old value
        // would come back in place of the default 7.
        Assert.Equal(7, NintendoSwitch.GetInt("k", 7));
        Assert.False(NintendoSwitch.HasKey("k"));
    }

    /// <summary>
    /// The key is the selection key, then "_played", then the id without padding or offset: averse
    /// 10 gives "averseSetId_played10".
    /// </summary>
    [Theory]
    [InlineData("music", 5, "gameplayMusicId_played5")]
    [InlineData("averse", 10, "averseSetId_played10")]
    [InlineData("reverse", 3, "reverseId_played3")]
    [InlineData("background", 12, "backgroundTableId_played12")]
    public void Played_flags_use_the_selection_key_and_the_plain_id(string kind, int id, string key)
    {
        Action<int, int> set = kind switch
        {
            "music" => UserSystem.SetMusicPlayed,
            "averse" => UserSystem.SetAversePlayed,
            "reverse" => UserSystem.SetReversePlayed,
            _ => UserSystem.SetBackgroundPlayed,
        };
        set(id, 1);
        // Read by its literal name through PlayerPrefs, so a change in how the key is built shows
        // here.
        Assert.Equal(1, PlayerPrefs.GetInt(key));
    }

    [Fact]
    public void Caches_do_not_survive_a_new_host()
    {
        // A value other than the default 0 is set first, so that one left in a static cache would
        // show after the new host starts.
        UserSystem.SetCameraTypeId(1);
        _ = new HeadlessHost();
        Assert.Equal(0, UserSystem.GetCameraTypeId());
    }

    [Fact]
    public void Without_a_gamepad_the_controller_is_inert_and_with_one_it_answers()
    {
        // Input is seen after a step, so each change below is followed by one before it is
        // checked.
        host.Step();
        Assert.False(NintendoSwitch.GetButton(NpadButton.A, 1));
        Assert.Equal(Vector2.Zero, NintendoSwitch.GetAnalogMain(1));

        host.PressButton(GamepadButton.South);
        // The stick also answers as a button: pushed to -0.9 on the vertical axis it counts as
        // StickLDown, while South answers as A.
        host.SetStick(new Vector2(0, -0.9f));
        host.Step();
        Assert.True(NintendoSwitch.GetButtonDown(NpadButton.A, 1));
        Assert.True(NintendoSwitch.GetButtonDown(NpadButton.StickLDown, 1));
        Assert.False(NintendoSwitch.GetButtonDown(NpadButton.B, 1));

        host.ReleaseButton(GamepadButton.South);
        host.Step();
        // One step later the released A reports up. The stick has not moved, so it is still held
        // but no longer newly pressed.
        Assert.True(NintendoSwitch.GetButtonUp(NpadButton.A, 1));
        Assert.True(NintendoSwitch.GetButton(NpadButton.StickLDown, 1));
        Assert.False(NintendoSwitch.GetButtonDown(NpadButton.StickLDown, 1));
    }
}
