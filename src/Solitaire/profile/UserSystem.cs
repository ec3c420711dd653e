using Engine.App;
using Engine.Logging;
using Engine.Prefs;
using Solitaire.Content.Cards;
using Solitaire.Services;
using Solitaire.Variants;

namespace Solitaire.Profile;

/// <summary>The typed settings over the preference layer: one getter and setter per key, the played flags and the id tables.</summary>
public static class UserSystem
{
    /// <summary>
    /// The camera ids match the range 0..1 that SettingRanges spells out for KEY_CAMERA; a further
    /// camera type needs that range widened too, or its id would read back as the default.
    /// </summary>
    public const int CAMERA_TYPE_SIDE = 0;
    public const int CAMERA_TYPE_TOPDOWN = 1;

    public const string KEY_AVERSE = "averseSetId";
    public const string KEY_REVERSE = "reverseId";
    public const string KEY_BACKGROUND = "backgroundTableId";
    public const string KEY_MUSIC = "gameplayMusicId";
    public const string KEY_CAMERA = "cameraType";
    public const string KEY_ANIMATIONS_SKIPPED = "animationsAreSkipped";
    public const string KEY_HIDE_HUD = "isHudHide";
    public const string KEY_MUSIC_VOLUME = "musicVol";
    public const string KEY_AMBIENT_VOLUME = "ambientVol";
    public const string KEY_SOUNDS_VOLUME = "soundsVol";
    public const string KEY_GAME_TYPE = "gameType";
    public const string KEY_COUNTING = "countingMethod";
    public const string KEY_CONTROL = "controlType";
    public const string KEY_LANGUAGE = "language";
    public const string KEY_LANG_CHANGED = "isLangChanged";
    public const string KEY_GAME_VARIANT = "gameVariant";
    public const string KEY_LARGE_PRINT = "largePrint";
    public const string KEY_FOUR_COLOURS = "fourColours";
    public const string KEY_WINNABLE_ONLY = "winnableOnly";
    public const string KEY_ONE_CLICK = "oneClickMoves";
    public const string KEY_ANIMATION_SPEED = "animationSpeed";
    public const string KEY_UI_SCALE = "uiScale";
    public const string KEY_UNDO_DEPTH = "undoDepth";

    /// <summary>The values of "uiScale" past 0 (automatic): 75 % and up in steps of 25.</summary>
    public const int UI_SCALE_STEPS = 6;

    /// <summary>
    /// The three name tables must stay above SettingRanges, because static initialisers run in
    /// textual order and that table reads their lengths. The position of a name is its id: two
    /// names give the range 0..1, and a third would widen it to 0..2.
    /// </summary>
    public static readonly string[] GAME_TYPE_NAMES = { "TID_GAMETYPE_1CARD", "TID_GAMETYPE_3CARD" };
    public static readonly string[] COUNTING_TYPE_NAMES = { "TID_COUNTINGTYPE_DEFAULT", "TID_COUNTINGTYPE_VEGAS" };
    public static readonly string[] CONTROL_TYPE_NAMES = { "TID_CONTROLTYPE_DEFAULT", "TID_CONTROLTYPE_CURSOR" };

    /// <summary>
    /// The item id is appended directly to these bases, so the flag of averse 3 is stored under
    /// "averseSetId_played3".
    /// </summary>
    private static readonly string AversePlayedBase = KEY_AVERSE + "_played";
    private static readonly string ReversePlayedBase = KEY_REVERSE + "_played";
    private static readonly string BackgroundPlayedBase = KEY_BACKGROUND + "_played";
    private static readonly string MusicPlayedBase = KEY_MUSIC + "_played";

    /// <summary>
    /// Every integer key the settings layer owns, with its default; the program's <c>--set</c> accepts these. The
    /// language's default is the system's language instead (<see cref="GetSavedLanguageID"/>).
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> SettingDefaults = new Dictionary<string, int>
    {
        [KEY_AVERSE] = 0,
        [KEY_REVERSE] = 0,
        [KEY_BACKGROUND] = 0,
        [KEY_MUSIC] = 0,
        [KEY_CAMERA] = 0,
        [KEY_ANIMATIONS_SKIPPED] = 0,
        [KEY_HIDE_HUD] = 0,
        [KEY_MUSIC_VOLUME] = 100,
        [KEY_AMBIENT_VOLUME] = 25,
        [KEY_SOUNDS_VOLUME] = 100,
        [KEY_GAME_TYPE] = 0,
        [KEY_COUNTING] = 0,
        [KEY_CONTROL] = 0,
        [KEY_LANGUAGE] = 0,
        [KEY_LANG_CHANGED] = 0,
        [KEY_GAME_VARIANT] = 0,
        [KEY_LARGE_PRINT] = 0,
        [KEY_FOUR_COLOURS] = 0,
        [KEY_WINNABLE_ONLY] = 0,
        [KEY_ONE_CLICK] = 0,
        [KEY_ANIMATION_SPEED] = 0,
        [KEY_UI_SCALE] = 0,
        [KEY_UNDO_DEPTH] = 0,
    };

    /// <summary>
    /// What each setting may hold: item ids by their kind's count, the settings tables' ids, volumes in percent,
    /// flags 0 or 1. A stored value outside its range (a file edited by hand, or written by a later version)
    /// reads as the default.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SettingRange> SettingRanges = new Dictionary<string, SettingRange>
    {
        [KEY_AVERSE] = new(0, 10),
        [KEY_REVERSE] = new(0, 13),
        [KEY_BACKGROUND] = new(0, 14),
        [KEY_MUSIC] = new(0, 26),
        [KEY_CAMERA] = new(0, 1),
        [KEY_ANIMATIONS_SKIPPED] = new(0, 1),
        [KEY_HIDE_HUD] = new(0, 1),
        [KEY_MUSIC_VOLUME] = new(0, 100),
        [KEY_AMBIENT_VOLUME] = new(0, 100),
        [KEY_SOUNDS_VOLUME] = new(0, 100),
        [KEY_GAME_TYPE] = new(0, GAME_TYPE_NAMES.Length - 1),
        [KEY_COUNTING] = new(0, COUNTING_TYPE_NAMES.Length - 1),
        [KEY_CONTROL] = new(0, CONTROL_TYPE_NAMES.Length - 1),
        [KEY_LANGUAGE] = new(0, 7),
        [KEY_LANG_CHANGED] = new(0, 1),
        [KEY_GAME_VARIANT] = new(0, GameVariants.All.Count - 1),
        [KEY_LARGE_PRINT] = new(0, 1),
        [KEY_FOUR_COLOURS] = new(0, 1),
        [KEY_WINNABLE_ONLY] = new(0, 1),
        [KEY_ONE_CLICK] = new(0, 1),
        [KEY_ANIMATION_SPEED] = new(0, (int)AnimationSpeed.Off),
        [KEY_UI_SCALE] = new(0, UI_SCALE_STEPS),
        [KEY_UNDO_DEPTH] = new(0, 1),
    };

    /// <summary>
    /// Holds the keys whose stored value has already been warned about, so that a getter called
    /// over and over logs one line per key until ResetReports.
    /// </summary>
    private static readonly HashSet<string> reportedOutOfRange = new();

    public static int GetAverseSetId() => Get(KEY_AVERSE);
    public static void SetAverseId(int id) => NintendoSwitch.SetInt(KEY_AVERSE, id);
    public static int GetReverseSetId() => Get(KEY_REVERSE);
    public static void SetReverseId(int id) => NintendoSwitch.SetInt(KEY_REVERSE, id);
    public static int GetBGId() => Get(KEY_BACKGROUND);
    public static void SetBGId(int id) => NintendoSwitch.SetInt(KEY_BACKGROUND, id);
    public static int GetMusicID() => Get(KEY_MUSIC);
    public static void SetMusicID(int id) => NintendoSwitch.SetInt(KEY_MUSIC, id);
    public static int GetCameraTypeId() => Get(KEY_CAMERA);
    public static void SetCameraTypeId(int id) => NintendoSwitch.SetInt(KEY_CAMERA, id);
    public static bool GetIsAnimationSkipped() => GetAnimationSpeed() == AnimationSpeed.Off;

    /// <summary>Animations off, or back on at the normal speed when they were off; a fast speed stays.</summary>
    public static void SetAnimationSkipped(bool skipped)
    {
        if (skipped) SetAnimationSpeed(AnimationSpeed.Off);
        else if (GetIsAnimationSkipped()) SetAnimationSpeed(AnimationSpeed.Normal);
    }

    public static bool GetIsHideHUD() => Get(KEY_HIDE_HUD) != 0;
    public static void SetHideHUD(bool hide) => SetFlag(KEY_HIDE_HUD, hide);
    public static int GetMusicVolume() => Get(KEY_MUSIC_VOLUME);
    public static void SetMusicVolume(int volume) => NintendoSwitch.SetInt(KEY_MUSIC_VOLUME, volume);
    public static int GetAmbientVolume() => Get(KEY_AMBIENT_VOLUME);
    public static void SetAmbientVolume(int volume) => NintendoSwitch.SetInt(KEY_AMBIENT_VOLUME, volume);
    public static int GetSoundsVolume() => Get(KEY_SOUNDS_VOLUME);
    public static void SetSoundsVolume(int volume) => NintendoSwitch.SetInt(KEY_SOUNDS_VOLUME, volume);
    public static int GetGameType() => Get(KEY_GAME_TYPE);
    public static void SetGameType(int id) => NintendoSwitch.SetInt(KEY_GAME_TYPE, id);
    public static int GetCountingMethod() => Get(KEY_COUNTING);
    public static void SetCountingMethod(int id) => NintendoSwitch.SetInt(KEY_COUNTING, id);
    public static int GetControlMethod() => Get(KEY_CONTROL);
    public static void SetControlMethod(int id) => NintendoSwitch.SetInt(KEY_CONTROL, id);
    /// <summary>The stored language id; without one, or with one that is no language, the system's language's.</summary>
    public static int GetSavedLanguageID() =>
        Get(KEY_LANGUAGE, Bootstrap.SystemLanguageId(NintendoSwitch.GetLanguage(), Application.systemCountry));
    public static void SetSavedLanguageID(int id) => NintendoSwitch.SetInt(KEY_LANGUAGE, id);
    public static bool GetLangChanged() => Get(KEY_LANG_CHANGED) != 0;
    public static void SetLangChanged(bool changed) => SetFlag(KEY_LANG_CHANGED, changed);

    /// <summary>Which game the table scene runs, by its id in <see cref="GameVariants.All"/>. The game type stays Klondike's draw count.</summary>
    public static int GetGameVariant() => Get(KEY_GAME_VARIANT);
    public static void SetGameVariant(int id) => NintendoSwitch.SetInt(KEY_GAME_VARIANT, id);

    public static bool GetLargePrint() => Get(KEY_LARGE_PRINT) != 0;
    public static void SetLargePrint(bool on) => SetFlag(KEY_LARGE_PRINT, on);
    public static bool GetFourColours() => Get(KEY_FOUR_COLOURS) != 0;
    public static void SetFourColours(bool on) => SetFlag(KEY_FOUR_COLOURS, on);
    /// <summary>Undo steps back through every move (setting 1) rather than the last one (0).</summary>
    public static bool GetUndoEveryMove() => Get(KEY_UNDO_DEPTH) != 0;
    public static void SetUndoEveryMove(bool on) => SetFlag(KEY_UNDO_DEPTH, on);
    /// <summary>The reading aids the faces are painted with, from the two settings.</summary>
    public static FaceLook GetFaceLook() => new(GetLargePrint(), GetFourColours());

    /// <summary>Whether a random deal is dealt only once the solver has shown it can be won: 0 no, 1 yes.</summary>
    public static int GetWinnableOnly() => Get(KEY_WINNABLE_ONLY);
    public static void SetWinnableOnly(int on) => NintendoSwitch.SetInt(KEY_WINNABLE_ONLY, on);

    public static bool GetOneClickMoves() => Get(KEY_ONE_CLICK) != 0;
    public static void SetOneClickMoves(bool on) => SetFlag(KEY_ONE_CLICK, on);

    /// <summary>Off when either key says so: "animationsAreSkipped" predates the speed and stays what older files and callers set.</summary>
    public static AnimationSpeed GetAnimationSpeed() =>
        Get(KEY_ANIMATIONS_SKIPPED) != 0 ? AnimationSpeed.Off : (AnimationSpeed)Get(KEY_ANIMATION_SPEED);

    public static void SetAnimationSpeed(AnimationSpeed speed)
    {
        NintendoSwitch.SetInt(KEY_ANIMATION_SPEED, (int)speed);
        SetFlag(KEY_ANIMATIONS_SKIPPED, speed == AnimationSpeed.Off);
    }

    /// <summary>0 for automatic (the screen's density), else the step of <see cref="UiScalePercent"/>.</summary>
    public static int GetUiScale() => Get(KEY_UI_SCALE);
    public static void SetUiScale(int step) => NintendoSwitch.SetInt(KEY_UI_SCALE, step);

    /// <summary>The percentage a "uiScale" step past automatic stands for: 1 is 75 %, 6 is 200 %.</summary>
    public static int UiScalePercent(int step) => 50 + 25 * step;

    /// <summary>
    /// Stores a setting given from outside the game (the command line) in <paramref name="store"/>; the animation
    /// speed and the older skip flag are written together so that the later of the two holds.
    /// </summary>
    public static void Store(IPreferenceStore store, string key, int value)
    {
        store.SetInt(key, value);
        if (key == KEY_ANIMATION_SPEED) store.SetInt(KEY_ANIMATIONS_SKIPPED, value == (int)AnimationSpeed.Off ? 1 : 0);
        // Animations back on keep a fast speed; only "off" gives way to normal.
        if (key == KEY_ANIMATIONS_SKIPPED && (value != 0 || store.GetInt(KEY_ANIMATION_SPEED, 0) == (int)AnimationSpeed.Off))
            store.SetInt(KEY_ANIMATION_SPEED, value != 0 ? (int)AnimationSpeed.Off : (int)AnimationSpeed.Normal);
    }

    /// <summary>
    /// Played flags bypass Get, since their keys are made per id and have no entry in the tables.
    /// An item never marked reads as 0, not played, and any other number than 0 counts as played.
    /// </summary>
    public static bool IsAversePlayed(int id) => NintendoSwitch.GetInt(AversePlayedBase + id, 0) != 0;
    public static void SetAversePlayed(int id, int value) => NintendoSwitch.SetInt(AversePlayedBase + id, value);
    public static bool IsReversePlayed(int id) => NintendoSwitch.GetInt(ReversePlayedBase + id, 0) != 0;
    public static void SetReversePlayed(int id, int value) => NintendoSwitch.SetInt(ReversePlayedBase + id, value);
    public static bool IsBackgroundPlayed(int id) => NintendoSwitch.GetInt(BackgroundPlayedBase + id, 0) != 0;
    public static void SetBackgroundPlayed(int id, int value) => NintendoSwitch.SetInt(BackgroundPlayedBase + id, value);
    public static bool IsMusicPlayed(int id) => NintendoSwitch.GetInt(MusicPlayedBase + id, 0) != 0;
    public static void SetMusicPlayed(int id, int value) => NintendoSwitch.SetInt(MusicPlayedBase + id, value);

    /// <summary>Forgets which stored values were reported out of range, for a fresh run.</summary>
    internal static void ResetReports() => reportedOutOfRange.Clear();

    /// <summary>
    /// A setting as <paramref name="store"/> holds it, its default when out of range: for the pictures made before
    /// the game runs. Quiet, as the game's own read of the setting logs it.
    /// </summary>
    public static int GetStored(IPreferenceStore store, string key)
    {
        var value = store.GetInt(key, SettingDefaults[key]);
        return SettingRanges[key].Holds(value) ? value : SettingDefaults[key];
    }

    /// <summary>The reading aids as <paramref name="store"/> holds them, for the faces made before the game runs.</summary>
    public static FaceLook GetStoredFaceLook(IPreferenceStore store) =>
        new(GetStored(store, KEY_LARGE_PRINT) != 0, GetStored(store, KEY_FOUR_COLOURS) != 0);

    private static int Get(string key) => Get(key, SettingDefaults[key]);

    private static int Get(string key, int fallback)
    {
        var value = NintendoSwitch.GetInt(key, fallback);
        if (SettingRanges[key].Holds(value)) return value;
        if (reportedOutOfRange.Add(key))
            Debug.LogWarning(FormattableString.Invariant($"The stored setting {key} = {value} is outside {SettingRanges[key]}; the game uses {fallback}."));
        return fallback;
    }
    private static void SetFlag(string key, bool value) => NintendoSwitch.SetInt(key, value ? 1 : 0);
}
