namespace Shipshape.Game;

/// <summary>What a screen does to the nodes of its sheet, in a word each.</summary>
/// <example>
/// <code>
/// sheet.PopUp("Paused");
/// sheet["close"].Button&lt;PauseCloseBtn&gt;();
/// sheet["home"].Button&lt;PauseHomeBtn&gt;("Home");
/// sheet["message"].Label("Take your time.", Lettering.Body);
/// </code>
/// </example>
public static class ScreenDressing
{
    private static readonly Color ShadeColor = Color.Hex(0x2E2140).Faded(0.72f);

    extension(Sheet sheet)
    {
        /// <summary>Makes it a pop-up: a shade over what lies beneath, its "panel" springing in, and a title in its "title" box.</summary>
        public void PopUp(string? title = null)
        {
            sheet.Shade();
            sheet["panel"].PopsIn(from: 0.8f);
            if (title != null)
                sheet["title"].Label(title);
        }

        /// <summary>Darkens whatever lies beneath the sheet, and keeps fingers off it.</summary>
        public void Shade()
        {
            var shade = sheet.Root.Blocker("Shade");
            shade.SiblingIndex = 0;
            shade.Add(new SolidRect(Screen.View) { Color = ShadeColor });
            shade.Plays(new Clip(0.15f).Opacity(shade, (0, 0), (0.15f, 1)));
        }
    }

    extension(Node node)
    {
        /// <summary>Writes in the node's box, by default in white outlined letters.</summary>
        public Label Label(string text = "", TextStyle? style = null) =>
            node.Add(new Label(Box.Of(node).Rect, style ?? Lettering.Outlined) { Text = text });

        /// <summary>Makes the node's box a frame for a picture that code supplies.</summary>
        public Image Picture(float cornerRadius = 0) => node.Add(new Image { Area = Box.Of(node).Rect, CornerRadius = cornerRadius });

        /// <summary>Turns the node's own drawing into an image, which can be filled part of the way, stretched or swapped.</summary>
        public Image AsImage()
        {
            var image = new Image { Sprite = node.Sprite };
            node.Renderer.Remove();
            return node.Add(image);
        }

        /// <summary>Makes it a button. Its text goes in the child whose name ends in "label".</summary>
        public T Button<T>(T button, string? text = null) where T : BaseButton
        {
            if (text != null)
                node.Children.Single(child => child.Name.EndsWith("label", StringComparison.Ordinal)).Label(text);
            node.Touchable();
            node.Add<Button>();
            return node.Add(button);
        }

        public T Button<T>(string? text = null) where T : BaseButton, new() => node.Button(new T(), text);

        /// <summary>Adds an unseen child, as large as the screen, that swallows every press.</summary>
        public Node Blocker(string name)
        {
            var blocker = new Node(name, node);
            blocker.Add(new Collider(Shape.Box(Screen.View)) { IsBlocker = true });
            return blocker;
        }

        /// <summary>Plays a clip from its start whenever the node is shown, even while the game's time is stopped.</summary>
        public Animator Plays(Clip clip) => node.Add(new Animator { DefaultState = "shown", IsRealTime = true }.With("shown", clip));

        /// <summary>Springs up to its full size whenever it is shown.</summary>
        public Animator PopsIn(float delay = 0, float from = 0, float seconds = 0.3f) => node.Plays(new Clip(delay + seconds)
            .Track(scale => node.Transform.Scale = scale, Ease.OutBack, (delay, from), (delay + seconds, 1)));
    }
}
