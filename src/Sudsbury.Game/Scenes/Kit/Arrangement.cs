namespace Sudsbury.Game.Scenes;

/// <summary>Makes a widget lay out its own children, and hands it back.</summary>
public static class Arrangement
{
    extension<T>(T element) where T : IUiElement
    {
        /// <summary>Left to right and centred. Children keep their heights unless stretched.</summary>
        public T AsRow(float spacing = 0, Insets padding = default, Vector2? align = null, Fit fit = Fit.None, bool stretch = false) =>
            element.With(Stack(Axis.Horizontal, spacing, padding, align ?? Anchor.Center, fit, stretch));

        /// <summary>From the top down. Children are as wide as the column unless that is switched off.</summary>
        public T AsColumn(float spacing = 0, Insets padding = default, Vector2? align = null, Fit fit = Fit.None, bool stretch = true) =>
            element.With(Stack(Axis.Vertical, spacing, padding, align ?? Anchor.Top, fit, stretch));

        /// <summary>With no count of columns, there are as many as fit.</summary>
        public T AsGrid(
            Vector2 cell, float spacing = 0, int columns = 0, Insets padding = default, Vector2? align = null, Fit fit = Fit.None) =>
            element.With(new GridLayout(cell)
            {
                Spacing = spacing,
                Columns = columns,
                Padding = padding,
                Alignment = align ?? Anchor.TopLeft,
                Fit = fit,
            });
    }

    private static StackLayout Stack(Axis axis, float spacing, Insets padding, Vector2 alignment, Fit fit, bool stretch) =>
        new(axis) { Spacing = spacing, Padding = padding, Alignment = alignment, Fit = fit, StretchesChildren = stretch };
}
