using SkiaSharp;

namespace Sudsbury.Engine.Ui;

/// <summary>Wrapped text with the tags of <see cref="RichText"/>. It is shaped and set again only when something changes.</summary>
public sealed class Label : Graphic, ILayoutRule
{
    private readonly TextBlock _block = new();
    private readonly TextRuns _runs = new();
    private string _shapedText = "";
    private Vector2? _brokenFor;
    private bool _areRunsStale;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 32;

    /// <summary>Text that does not fit shrinks, down to this size. Zero keeps the size as it is.</summary>
    public float MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public bool Bold
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>The height of a line over the font's size.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1.3f;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public Fit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where a label that fits its width begins to wrap.</summary>
    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Only so many of <see cref="Characters"/> are drawn, each where it stands in the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            _areRunsStale |= field != value;
            field = value;
        }
    } = int.MaxValue;

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    /// <summary>The text as it is laid out, without its tags.</summary>
    public ReadOnlySpan<char> Characters => Shaped.Characters;

    /// <summary>The room that the lines take.</summary>
    public Vector2 TextSize => Broken.Size;

    public int LineCount => Broken.Lines.Count;

    /// <summary>Whether the text spills out of the rectangle or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => !FitsIn(Broken, Room);

    bool ILayoutRule.IsInForce => Fit != Fit.None;

    private Vector2 Room => new(
        Fit is Fit.Width or Fit.Both ? MaxWidth : Rect.Width,
        Fit is Fit.Height or Fit.Both ? float.PositiveInfinity : Rect.Height);

    private TextBlock Shaped
    {
        get
        {
            if (_shapedText != Text)
                _block.SetText(_shapedText = Text);

            return _block;
        }
    }

    private TextBlock Broken
    {
        get
        {
            if (_brokenFor != Rect.Size)
                BreakLines();

            return _block;
        }
    }

    /// <summary>For a label whose text changes while it is shown: a text this long or shorter allocates nothing.</summary>
    public void ReserveCharacters(int count) => _block.Reserve(count);

    void ILayoutRule.Apply()
    {
        if (Fit is Fit.Width or Fit.Both)
            Rect.Width = TextSize.X;

        if (Fit is Fit.Height or Fit.Both)
            Rect.Height = TextSize.Y;
    }

    internal override void Draw(SKCanvas canvas, float alpha)
    {
        var block = Broken;
        if (_areRunsStale)
            _runs.Set(block, Rect.Size, Alignment, LineSpacing, VisibleCharacters);

        _areRunsStale = false;
        canvas.Save();
        canvas.Translate(Rect.LocalBounds.Left, Rect.LocalBounds.Top);
        canvas.Scale(1, -1);
        _runs.Draw(canvas, Color.WithAlpha(Color.A * alpha), OutlineColor, OutlineWidth);
        canvas.Restore();
    }

    protected internal override void OnCreated() => Layout.Invalidate(Rect);

    protected internal override void OnDestroyed() => _runs.Clear();

    internal static bool FitsIn(TextBlock block, Vector2 room) =>
        !block.SplitsAWord && block.Size.X <= room.X + 0.5f && block.Size.Y <= room.Y + 0.5f;

    private void BreakLines()
    {
        (_brokenFor, _areRunsStale) = (Rect.Size, true);
        var smallest = MinFontSize > 0 ? MinFontSize : FontSize;
        for (var size = FontSize; ; size = MathF.Max(smallest, size - 1))
        {
            Shaped.Break(size, Bold, LineSpacing, Wraps ? Room.X : float.PositiveInfinity);
            if (size <= smallest || FitsIn(_block, Room))
                return;
        }
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        current = value;
        _brokenFor = null;
        if (IsCreated && Fit != Fit.None)
            Layout.Invalidate(Rect);
    }
}
