using System.Text;

namespace Solitaire.Tests.Content.Texts;

/// <summary>A texts source as UTF-8 bytes, where each "&lt;FF&gt;" stands for a byte that no UTF-8 text holds.</summary>
internal static class SourceBytes
{
    public const string Invalid = "<FF>";

    public static byte[] Of(string source) =>
        source.Split(Invalid).Select(Encoding.UTF8.GetBytes).Aggregate((a, b) => [.. a, 0xFF, .. b]);
}
