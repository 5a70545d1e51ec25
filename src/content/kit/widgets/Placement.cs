namespace Tonewheel.Content;

/// <summary>Chainable adjustments of a node that is being built.</summary>
public static class Placement
{
    extension(SceneObject node)
    {
        public SceneObject Sized(float width, float height) => node.Shaped(rect => rect.Size = new Vector2(width, height));

        public SceneObject Sized(float side) => node.Sized(side, side);

        /// <summary>Puts that point of the node on the same point of its parent, then moves it right and up.</summary>
        public SceneObject At(Vector2 point, float x = 0f, float y = 0f) => node.Shaped(rect =>
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (point, point, point, new Vector2(x, y)));

        /// <summary>Puts the node's middle at an offset from a point of its parent. For what turns or scales.</summary>
        public SceneObject Centred(Vector2 point, float x = 0f, float y = 0f) =>
            node.At(point, x, y).Shaped(rect => rect.Pivot = Align.Center);

        /// <summary>Stretches the node over its parent, less the insets.</summary>
        public SceneObject Fill(float left, float right, float top, float bottom) => node.Shaped(rect =>
        {
            rect.SetAnchors(Align.BottomLeft, Align.TopRight);
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        });

        public SceneObject Fill(float inset = 0f) => node.Fill(inset, inset, inset, inset);

        /// <summary>Stretches the node across its parent, at that parent's top, middle or bottom.</summary>
        public SceneObject Across(Vector2 edge, float height, float y = 0f, float inset = 0f) => node.At(edge, 0f, y).Shaped(rect =>
        {
            rect.SetAnchors(edge.WithX(0f), edge.WithX(1f));
            rect.SizeDelta = new Vector2(-2f * inset, height);
        });

        public SceneObject Turned(float degrees) => node.Shaped(rect => rect.LocalEulerAngles = new Vector3(0f, 0f, degrees));

        public SceneObject Holding(params SceneObject[] children)
        {
            foreach (var child in children)
                child.Transform.SetParent(node.Transform, keepWorldPose: false);
            return node;
        }

        /// <summary>Adds the component unless the node has one, and sets it up.</summary>
        public SceneObject With<T>(Action<T>? setUp = null) where T : Component, new()
        {
            var component = node.GetOrAdd<T>();
            setUp?.Invoke(component);
            return node;
        }

        /// <summary>Gives the node a canvas group.</summary>
        public SceneObject Grouped() => node.With<CanvasGroup>();

        /// <summary>Gives the node a canvas group that starts hidden.</summary>
        public SceneObject Hidden() => node.With<CanvasGroup>(group => group.Invalid());

        public SceneObject Inactive()
        {
            node.SetActive(false);
            return node;
        }

        /// <summary>Lets the node leave its row or column while it is hidden.</summary>
        public SceneObject Slotted() =>
            node.With<LayoutElementView>(view =>
                (view.CanvasGroup, view.Layout) = (node.GetOrAdd<CanvasGroup>(), node.GetOrAdd<LayoutElement>()));

        /// <summary>Keeps the node out of the row or column that it lies in.</summary>
        public SceneObject Floating() => node.With<LayoutElement>(element => element.IgnoreLayout = true);

        /// <summary>Makes a label as wide as its text, which shrinks once it would pass the limit.</summary>
        public SceneObject Snug(float maxWidth = float.PositiveInfinity) =>
            node.With<SizeFitter>(fitter => (fitter.FitWidth, fitter.MaxSize) = (true, fitter.MaxSize.WithX(maxWidth)));

        public SceneObject Masked(float cornerRadius = 0f) => node.With<Mask>(mask => mask.CornerRadius = cornerRadius);

        /// <summary>Makes the node's rectangle catch the pointer. The kit's graphics otherwise let it through.</summary>
        public SceneObject Blocking()
        {
            (node.Get<Graphic>() ?? node.Add<UIRayCast>()).RaycastTarget = true;
            return node;
        }

        public SceneObject Tinted(Color color)
        {
            node.Get<Graphic>()!.Color = color;
            return node;
        }

        /// <summary>Gives the graphic a colour selector: preset 0 is selected and 1 is normal.</summary>
        public SceneObject Selectable(Color selected, Color normal) => node.Tinted(normal).With<GraphicColorSelector>(selector =>
            (selector.Graphic, selector.Preset) = (node.Get<Graphic>(), [new("Selected", selected), new("Normal", normal)]));

        /// <summary>Gives the node a clip player. The first clip is the default.</summary>
        public SceneObject Clips(params AnimationClip[] clips) => node.With<ClipPlayer>(player => player.Clips.AddRange(clips));

        /// <summary>Plays a clip for as long as the node is active.</summary>
        public SceneObject Playing(AnimationClip clip) => node.Clips(clip).With<ClipPlayer>(player => player.PlayOnEnable = true);

        /// <summary>Degrees a second, anticlockwise.</summary>
        public SceneObject Spinning(float speed) => node.With<Spin>(spin => spin.Speed = speed);

        /// <summary>The component at a path below the node.</summary>
        public T Part<T>(string path) where T : Component =>
            node.Transform.Find(path)?.Get<T>()
                ?? throw new KeyNotFoundException($"{node.Name} has no {typeof(T).Name} at \"{path}\".");

        // Labels

        public SceneObject Saying(string text) => node.With<Label>(label => label.Text = text);

        /// <summary>A fixed text that follows the language.</summary>
        public SceneObject Saying(int textId) => node.With<FixedText>(text => text.TextId = textId);

        public SceneObject Aligned(Vector2 alignment) => node.With<Label>(label => label.Alignment = alignment);

        /// <summary>Without a colour, the glow takes the text's.</summary>
        public SceneObject Glowing(Color? color = null, float strength = 0.7f) =>
            node.With<Label>(label => label.Glow = new TextEffect(0.32f, color, strength));

        /// <summary>A dark edge, for text that stands over the ride.</summary>
        public SceneObject Outlined(Color? color = null) =>
            node.With<Label>(label => label.Outline = new TextEffect(0.07f, color ?? Theme.Ink));

        SceneObject Shaped(Action<RectTransform> change)
        {
            change(node.RectTransform);
            return node;
        }
    }
}
