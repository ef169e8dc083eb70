namespace Rumbleton.Content.Kit.Widgets;

/// <summary>Wires widgets to a screen's fields, and varies their look.</summary>
public static class Styling
{
    /// <summary>Sets a field to this object, or to the first component of the field's type on or under it.</summary>
    public static T As<T, TPart>(this T widget, out TPart field) where T : SceneObject where TPart : ScenePart?
    {
        field = widget.FindAllBelow<Component>(includeInactive: true).Prepend<ScenePart>(widget).OfType<TPart>().First();
        return widget;
    }

    /// <summary>The same, for the part of the widget that has this name.</summary>
    public static T As<T, TPart>(this T widget, string part, out TPart field) where T : SceneObject where TPart : ScenePart?
    {
        (widget.FindChild(part) ?? throw new ArgumentException($"{widget.Name} has no {part}", nameof(part))).As(out field);
        return widget;
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Adds children and components, as the initialiser would.</summary>
        public T With(params ReadOnlySpan<ScenePart> parts)
        {
            foreach (var part in parts)
            {
                if (part is SceneObject child) widget.Add(child);
                else widget.Add((Component)part);
            }

            return widget;
        }

        /// <summary>Adds a child that is drawn before all the others.</summary>
        public T Behind(Widget backdrop) => widget.Change(() => widget.AddChild(backdrop).SetSiblingIndex(0));

        public T Named(string name) => widget.Change(() => widget.Name = name);

        /// <summary>Switched off until the screen's rules switch it on.</summary>
        public T Hidden() => widget.Change(() => widget.Active = false);

        public T Tinted(Colour colour) => widget.Change(() => widget.FindBelow<Graphic>(includeInactive: true)!.Colour = colour);

        /// <summary>Stops the pointer, and the keys of whatever it covers.</summary>
        public T Solid() => widget.Change(() => widget.Get<Graphic>().IsHitTarget = true);

        public T AlignedLeft() => widget.Aligned(0, 0.5f);

        public T AlignedRight() => widget.Aligned(1, 0.5f);

        /// <summary>Where a text, or the children of a row or column, gather: (0, 1) is the top left.</summary>
        public T Aligned(float across, float up) => widget.Change(() =>
        {
            widget.Find<Label>()?.Alignment = new(across, up);
            widget.Holder.Find<UiLayout>()?.Alignment = new(across, up);
        });

        /// <summary>Lets a text run on to more lines.</summary>
        public T Wrapped() => widget.Change(() => widget.Get<Label>().Wraps = true);

        /// <summary>Lets a text give up the height that it does not need.</summary>
        public T Snug() => widget.Change(() => widget.Get<Label>().FitsHeightUpTo = widget.Rect.SizeDelta.Y);

        public T StruckThrough() => widget.Change(() => widget.Get<Label>().Strike = Red);

        public T PoppingIn(float delay = 0) => widget.With(new PopIn { Delay = delay });

        public T Pulsing(float amount = 0.05f) => widget.Change(() => widget.Holder.Add(new Pulse { Amount = amount }));

        public T Bobbing(float x = 0, float y = 6) => widget.With(new Bob { Reach = new(x, y) });

        public T Spinning(float degreesPerSecond = -12) => widget.With(new Spin { Speed = degreesPerSecond });

        /// <summary>Rocks from side to side now and then, to catch the eye.</summary>
        public T Wiggling(float degrees = 9) => widget.Change(() => widget.Holder.Add(new Wiggle { Degrees = degrees }));

        private T Change(Action change)
        {
            change();
            return widget;
        }
    }
}
