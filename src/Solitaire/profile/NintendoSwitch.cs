using System.Numerics;
using Engine.App;
using Engine.Core;
using Engine.Devices;
using Engine.Prefs;

namespace Solitaire.Profile;

/// <summary>
/// The platform layer: write-through caches in front of the preference store, and the controller and
/// system-language queries. On the desktop the controller is the first connected gamepad.
/// Keeps the name of the console layer the game's code was written against; nothing here is console-only.
/// </summary>
public sealed class NintendoSwitch : Component
{
    /// <summary>How far a stick must lean before its direction counts as a button.</summary>
    public const float StickButtonThreshold = 0.5f;

    public static readonly Dictionary<string, int> PlayerPrefsInt = new();
    public static readonly Dictionary<string, float> PlayerPrefsFloat = new();
    public static readonly Dictionary<string, string> PlayerPrefsString = new();
    public static NintendoSwitch? instance;

    public static void SetInt(string key, int value) => Write(PlayerPrefsInt, key, value, PlayerPrefs.SetInt);
    /// <summary>
    /// A value read from the store is not put in the cache, so a caller's default never sticks
    /// there and the next call may pass a different one.
    /// </summary>
    public static int GetInt(string key, int defaultValue) =>
        PlayerPrefsInt.TryGetValue(key, out var v) ? v : PlayerPrefs.GetInt(key, defaultValue);

    public static void SetFloat(string key, float value) => Write(PlayerPrefsFloat, key, value, PlayerPrefs.SetFloat);
    public static float GetFloat(string key, float defaultValue) =>
        PlayerPrefsFloat.TryGetValue(key, out var v) ? v : PlayerPrefs.GetFloat(key, defaultValue);

    public static void SetString(string key, string value) => Write(PlayerPrefsString, key, value, PlayerPrefs.SetString);
    public static string GetString(string key, string defaultValue) =>
        PlayerPrefsString.TryGetValue(key, out var v) ? v : PlayerPrefs.GetString(key, defaultValue);

    public static bool HasKey(string key) =>
        PlayerPrefsInt.ContainsKey(key) || PlayerPrefsFloat.ContainsKey(key) || PlayerPrefsString.ContainsKey(key) || PlayerPrefs.HasKey(key);

    /// <summary>
    /// The key must leave all three caches as well as the store, or a cached copy would go on
    /// answering reads and HasKey.
    /// </summary>
    public static void DeleteKey(string key)
    {
        PlayerPrefsInt.Remove(key);
        PlayerPrefsFloat.Remove(key);
        PlayerPrefsString.Remove(key);
        PlayerPrefs.DeleteKey(key);
    }

    /// <summary>
    /// A stick direction goes down when it leans now and did not before: with the threshold at 0.5,
    /// left.X going from 0.4 to 0.6 presses StickLRight, and staying at 0.6 does not press it
    /// again. LeftSL and the other side buttons have neither a pad button nor a direction, so they
    /// read false.
    /// </summary>
    public static bool GetButtonDown(NpadButton button, int player) =>
        player == 1 && (GamepadMap.Button(button) is { } pad ? Input.GetButtonDown(pad) : Leans(button, now: true) && !Leans(button, now: false));

    public static bool GetButtonUp(NpadButton button, int player) =>
        player == 1 && (GamepadMap.Button(button) is { } pad ? Input.GetButtonUp(pad) : !Leans(button, now: true) && Leans(button, now: false));

    public static bool GetButton(NpadButton button, int player) =>
        player == 1 && (GamepadMap.Button(button) is { } pad ? Input.GetButton(pad) : Leans(button, now: true));

    /// <summary>The left stick, each axis in −1..1, y up; (0, 0) without a gamepad.</summary>
    public static Vector2 GetAnalogMain(int player) => player == 1 && Input.gamepadConnected ? Input.leftStick : Vector2.Zero;

    public static SystemLanguage GetLanguage() => Application.systemLanguage;

    /// <summary>Empties the caches; the host calls it when a run starts over.</summary>
    public static void ResetCaches()
    {
        PlayerPrefsInt.Clear();
        PlayerPrefsFloat.Clear();
        PlayerPrefsString.Clear();
        instance = null;
    }

    protected override void Awake()
    {
        // A second live component removes its own game object and leaves the first in charge; an
        // instance that is already destroyed is replaced.
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
    }

    private static void Write<T>(Dictionary<string, T> cache, string key, T value, Action<string, T> store)
    {
        // Only a value already in the cache can skip the store, so the first write of a key after
        // ResetCaches gets through even if the store holds the same value.
        if (cache.TryGetValue(key, out var cached) && EqualityComparer<T>.Default.Equals(cached, value)) return;
        cache[key] = value;
        store(key, value);
    }

    private static bool Leans(NpadButton button, bool now) =>
        GamepadMap.StickLeans(button, now ? Input.leftStick : Input.previousLeftStick, now ? Input.rightStick : Input.previousRightStick);
}
