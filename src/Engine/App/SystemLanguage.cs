/*
 * Lists the languages a locale can resolve to; Unknown is the default value.
 */
namespace Engine.App;

public enum SystemLanguage
{
    Unknown,
    English,
    German,
    Spanish,
    Italian,
    French,
    Portuguese,
    Russian,
    Polish,
    Dutch,
    Japanese,
    Chinese,
}
