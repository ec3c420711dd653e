/*
 * Fits or scrolls one label inside a masked panel. Start records the label's own settings and the
 * panel size, then Rebuild restores those settings, measures the text and picks sideways
 * scrolling, upward scrolling or font shrinking. Both scrolling modes put two copies of the text
 * in the label and run a coroutine that moves by one copy before jumping back, so the jump lands
 * on the same picture. Disabling clears isStarted, which makes the next Update rebuild.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Routines;
using Engine.Timing;
using Engine.UI;

namespace Solitaire.Services;

/// <summary>
/// A label that may be too long for its panel, the rect of this component's object; the label is its first child.
/// Text that overflows scrolls endlessly, sideways on one line and upwards on many, pausing at the start of each
/// pass; text that fits shrinks its font to fit instead. Scrolling runs in game time.
/// </summary>
public sealed class ScrollText : Component
{
    public const float PassPauseSeconds = 2f;
    private const string Gap = "          ";

    public float speed = 10;
    /// <summary>
    /// Ratio of text to panel size above which the label scrolls; a smaller excess is left to font
    /// shrinking.
    /// </summary>
    public float horizThreshold = 1.1f;
    public float vertThreshold = 1.1f;
    public Text? text;
    public RectTransform? rect;
    /// <summary>
    /// This and the three settings below are taken from the label once, in Start, and put back by
    /// each Rebuild, which overwrites later changes made on the label itself.
    /// </summary>
    public int fontSize;
    public HorizontalWrapMode horizontalWrap;
    public VerticalWrapMode verticalWrap;
    public TextAnchor textAnchor;
    /// <summary>
    /// Measured once in Start; a later resize of the panel is not picked up.
    /// </summary>
    public Vector2 panelSize;
    public ScrollRect? scrollRect;
    public bool horizontal;
    public bool vertical;
    public bool isStarted;

    private Coroutine? scrolling;

    protected override void Start()
    {
        text = transform.childCount > 0 ? transform.GetChild(0).gameObject.GetComponent<Text>() : null;
        if (text != null) TakeLabel(text);
        panelSize = gameObject.rectTransform.rect.size;
        scrollRect = GetComponent<ScrollRect>() ?? gameObject.AddComponent<ScrollRect>();
        scrollRect.movementType = MovementType.Unrestricted;
        // Without inertia only the coroutine's steps, or a drag while it lasts, move the text.
        scrollRect.inertia = false;
        scrollRect.content = rect;
        gameObject.AddComponent<RectMask2D>();
        Rebuild();
    }

    protected override void Update()
    {
        if (isStarted || scrollRect == null) return;
        scrollRect.normalizedPosition = Vector2.Zero;
        Rebuild();
    }

    protected override void OnDisable() => isStarted = false;

    /// <summary>Sets the label up afresh from its current text; ignored without a label.</summary>
    public void Rebuild()
    {
        if (text == null || rect == null || scrollRect == null) return;
        // The old coroutine must end first, or two would move the same scroll position.
        StopCoroutine(scrolling);
        // Restoring comes before measuring, since an earlier pass may have left best fit on or
        // another alignment.
        RestoreLabel(text);
        horizontal = horizontalWrap == HorizontalWrapMode.Overflow;
        // Sideways scrolling has precedence: a label set to overflow both ways never scrolls
        // upwards.
        vertical = !horizontal && verticalWrap == VerticalWrapMode.Overflow;
        scrollRect.horizontal = horizontal;
        scrollRect.vertical = vertical;
        if (horizontal && Overflows(text.preferredWidth, panelSize.X, horizThreshold)) ScrollSideways(text, rect);
        else if (vertical && Overflows(text.preferredHeight, panelSize.Y, vertThreshold)) ScrollUpwards(text, rect);
        else FitToPanel(text, rect);
        isStarted = true;
    }

    private void TakeLabel(Text label)
    {
        rect = label.rectTransform;
        fontSize = label.fontSize;
        horizontalWrap = label.horizontalOverflow;
        verticalWrap = label.verticalOverflow;
        textAnchor = label.alignment;
    }

    private void RestoreLabel(Text label)
    {
        label.horizontalOverflow = horizontalWrap;
        label.verticalOverflow = verticalWrap;
        label.alignment = textAnchor;
        label.fontSize = fontSize;
        label.resizeTextForBestFit = false;
        // Best fit may shrink the font to half its own size, never enlarge it.
        label.resizeTextMinSize = (int)(fontSize * 0.5f);
        label.resizeTextMaxSize = fontSize;
    }

    /// <summary>
    /// With a panel of 200 and a threshold of 1.1, a text of 215 (1.075) is shrunk and one of 230
    /// (1.15) scrolls. The first test keeps a threshold below 1 from scrolling text that fits.
    /// </summary>
    private static bool Overflows(float size, float panel, float threshold) => size > panel && size / panel > threshold;

    private void ScrollSideways(Text label, RectTransform box)
    {
        label.text += Gap;
        // Doubled after the gap is added, so both copies have the same width and half the total is
        // exactly one pass.
        label.text += label.text;
        // Rounds down to a multiple of three, keeping the row but moving to its first column: 4
        // becomes 3.
        label.alignment = (TextAnchor)((int)textAnchor / 3 * 3);
        SetSize(box, new Vector2(label.preferredWidth, panelSize.Y));
        scrolling = StartCoroutine(Sideways(box));
    }

    private void ScrollUpwards(Text label, RectTransform box)
    {
        label.text = label.text + "\n\n" + label.text + "\n";
        // The remainder keeps the column but moves to the first row: 4 becomes 1.
        label.alignment = (TextAnchor)((int)textAnchor % 3);
        // The height wraps at the width, so the width comes first.
        SetSize(box, new Vector2(panelSize.X, box.rect.height));
        SetSize(box, new Vector2(panelSize.X, label.preferredHeight));
        scrolling = StartCoroutine(Upwards(label, box));
    }

    private void FitToPanel(Text label, RectTransform box)
    {
        label.resizeTextForBestFit = true;
        SetSize(box, panelSize);
    }

    private IEnumerator Sideways(RectTransform box)
    {
        var textSize = box.rect.width;
        // The position runs from 0 to 1 over text width minus panel width. For a doubled text of
        // 600 in a panel of 200, end is 200 / 400 * 0.5 = 0.25; the loop stops at 0.75, and 0.75 *
        // 400 = 300 is one copy.
        var end = panelSize.X / (textSize - panelSize.X) * 0.5f;
        box.anchoredPosition = Vector2.Zero;
        while (true)
        {
            scrollRect!.horizontalNormalizedPosition = 0;
            yield return new WaitForSeconds(PassPauseSeconds);
            while (scrollRect.horizontalNormalizedPosition < end + 0.5f)
            {
                scrollRect.horizontalNormalizedPosition += speed / textSize * Time.deltaTime;
                yield return null;
            }
        }
    }

    private IEnumerator Upwards(Text label, RectTransform box)
    {
        var textSize = box.rect.height;
        var panel = panelSize.Y;
        var q = panel / (textSize - panel);
        var lineHeight = FontMetrics.current.LineHeight(label.fontSize);
        // Here the position falls from 1. With height 600, panel 200 and line spacing 1, q is 0.5
        // and end is 299.5 / 599.5 − 0.25, about 0.25, so the text travels about 0.75 * 400 = 300,
        // one copy. Wider line spacing lowers end and lengthens the pass.
        var end = (textSize * 0.5f - (label.lineSpacing - 1) * lineHeight - q) / (textSize - q) - q * 0.5f;
        box.anchoredPosition = Vector2.Zero;
        while (true)
        {
            scrollRect!.verticalNormalizedPosition = 1;
            yield return new WaitForSeconds(PassPauseSeconds);
            while (scrollRect.verticalNormalizedPosition > end)
            {
                // Taller text takes smaller steps: at speed 10, a 400 by 200 panel and height 600
                // give 10 / 400 / 3, about 0.0083 a second.
                scrollRect.verticalNormalizedPosition -= Time.deltaTime * (speed / panelSize.X) / (textSize / panel);
                yield return null;
            }
        }
    }

    private static void SetSize(RectTransform box, Vector2 size)
    {
        box.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, size.X);
        box.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, size.Y);
    }
}
