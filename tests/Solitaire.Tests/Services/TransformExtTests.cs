/*
 * Checks FindChildRecursive on a small tree in which the names x, y and b occur more than once.
 * The paths tell such namesakes apart: one leads to the transform where the search starts, another
 * names the expected match, and PathOf turns the result back into a path to compare.
 */
using Engine.Core;
using Engine.Hosting;
using Solitaire.Services;

namespace Solitaire.Tests.Services;

public class TransformExtTests
{
    private readonly HeadlessHost host = new();

    /// <summary>root: a (b (x), y), x, y (b), c (x, d (x)).</summary>
    private static Transform Tree()
    {
        var root = new GameObject("root").transform;
        Transform Add(Transform parent, string name) => new GameObject(name, parent).transform;
        var a = Add(root, "a");
        Add(Add(a, "b"), "x");
        Add(a, "y");
        Add(root, "x");
        Add(Add(root, "y"), "b");
        var c = Add(root, "c");
        Add(c, "x");
        Add(Add(c, "d"), "x");
        return root;
    }

    /// <summary>
    /// From the root, x is a/b/x although the root has an x of its own, because a's whole branch is
    /// searched first. The start is not a match for itself, so root finds nothing.
    /// </summary>
    [Theory]
    [InlineData("", "x", "a/b/x")]
    [InlineData("", "y", "a/y")]
    [InlineData("", "b", "a/b")]
    [InlineData("y", "b", "y/b")]
    [InlineData("c", "x", "c/x")]
    [InlineData("", "root", null)]
    [InlineData("", "z", null)]
    [InlineData("a/b/x", "x", null)]
    public void The_first_match_depth_first_in_child_order_wins(string from, string name, string? expected)
    {
        var root = Tree();
        // An empty path has no parts, which leaves the root as the start.
        var start = from.Split('/', StringSplitOptions.RemoveEmptyEntries).Aggregate(root, (t, part) => t.Find(part)!);

        var found = start.FindChildRecursive(name);

        Assert.Equal(expected, found == null ? null : PathOf(found, root));
    }

    private static string PathOf(Transform t, Transform root) => t.parent == root ? t.name : PathOf(t.parent!, root) + "/" + t.name;
}
