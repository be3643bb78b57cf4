namespace Rivetmoor.Playtesting;

/// <summary>
/// Plays through the input queue and real hit testing, as a player would. See <see cref="Targets"/> for how things are
/// named. Points are pixels from the bottom left; distances are interface units.
/// </summary>
public static class Driver
{
    private const float Patience = 10;
    private const int DragFrames = 10;

    extension<T>(T game)
        where T : IDrivable
    {
        /// <summary>Every text on the screen, from back to front.</summary>
        public List<string> Texts => Targets.VisibleLabels().ConvertAll(label => label.Text);

        /// <summary>The texts on the screen that lie in the target.</summary>
        public List<string> TextsIn(string target)
        {
            var nodes = Targets.Find(target).ToList();
            return [.. Targets.VisibleLabels().Where(label => nodes.Exists(label.Node.IsWithin)).Select(label => label.Text)];
        }

        public bool Shows(string target) => Targets.Find(target).Any(Targets.IsShown);

        /// <summary>Whether a tap would reach it now, without scrolling.</summary>
        public bool CanTap(string target) => Targets.Find(target).Any(node => Targets.Obstacle(node) is null);

        /// <summary>Waits until the target is shown, and returns its node.</summary>
        public Node NodeOf(string target, float seconds = Patience)
        {
            Await(game.Bench, () => game.Shows(target), () => $"'{target}' did not appear", seconds);
            return Targets.Find(target).First(Targets.IsShown);
        }

        public T WaitFor(string target, float seconds = Patience)
        {
            game.NodeOf(target, seconds);
            return game;
        }

        public T WaitUntilGone(string target, float seconds = Patience)
        {
            Await(game.Bench, () => !game.Shows(target), () => $"'{target}' did not go", seconds);
            return game;
        }

        /// <summary>Waits until the first such target can be pressed and holds still, scrolls to it, and clicks it.</summary>
        public T Tap(string target) => game.TapAt(game.Aim(target));

        public T Tap(Node node) => game.TapAt(Aim(game.Bench, () => [node], node.Name));

        public T TapAt(Vector2 point) => game.PressAt(point).Release();

        /// <summary>Two clicks on one spot, whatever has come to lie there by the second.</summary>
        public T DoubleTap(string target) => game.Tap(target).TapAt(Input.PointerPosition);

        /// <summary>Presses a button twice within one frame, as two fingers could, so that it queues two popups.</summary>
        public T PressTwice(string target)
        {
            var button = game.NodeOf(target).Get<Button>();
            button.Press();
            button.Press();
            return game;
        }

        /// <summary>Waits as <c>Tap</c> does, and returns the pixel it would click.</summary>
        public Vector2 Aim(string target) => Aim(game.Bench, () => Targets.Find(target), target);

        public T MoveTo(Vector2 point) => game.Send(new InputEvent.MouseMoved(point));

        public T PressAt(Vector2 point) => game.Send(new InputEvent.MouseButton(point, Down: true));

        public T Release() => game.Send(new InputEvent.MouseButton(Input.PointerPosition, Down: false));

        public T Hold(string target, float seconds) => game.HoldAt(game.Aim(target), seconds);

        public T HoldAt(Vector2 point, float seconds)
        {
            game.PressAt(point).Bench.Run(seconds);
            return game.Release();
        }

        public T Drag(string target, Vector2 distance)
        {
            var from = game.Aim(target);
            return game.Drag(from, from + (distance * UserInterface.PixelsPerUnit));
        }

        public T Drag(Vector2 from, Vector2 to, int frames = DragFrames)
        {
            game.PressAt(from);
            for (int frame = 1; frame <= frames; frame++)
            {
                game.MoveTo(Vector2.Lerp(from, to, frame / (float)frames));
            }

            return game.Release();
        }

        /// <summary>Negative notches scroll a list towards its end.</summary>
        public T Wheel(string target, float notches) => game.WheelAt(game.Aim(target), notches);

        public T WheelAt(Vector2 point, float notches) =>
            game.MoveTo(point).Send(new InputEvent.WheelTurned(new Vector2(0, notches)));

        public T PressKey(Key key) => game.SetKey(key, down: true).SetKey(key, down: false);

        public T SetKey(Key key, bool down) => game.Send(new InputEvent.KeyChanged(key, down));

        public T TypeText(string text) => game.Send(new InputEvent.TextTyped(text));

        public T Finger(long id, Vector2 point, TouchPhase phase) => game.Send(new InputEvent.Finger(id, point, phase));

        /// <summary>Posts the event and runs the frame that takes it.</summary>
        public T Send(InputEvent inputEvent)
        {
            Input.Post(inputEvent);
            game.Bench.Step();
            return game;
        }
    }

    private static Vector2 Aim(TestHost bench, Func<IEnumerable<Node>> find, string name)
    {
        Vector2? point = null;
        Await(bench, HoldsStill, Complaint, Patience);
        return point.GetValueOrDefault();

        bool HoldsStill()
        {
            var before = point;
            point = find().FirstOrDefault(IsWithinReach) is { } node ? Targets.PointOn(node) : null;
            return point is { } now && before is { } then && Vector2.Distance(now, then) < 1;
        }

        string Complaint() =>
            $"Could not reach '{name}': "
            + string.Join("; ", find().Take(3).Select(Targets.Obstacle).DefaultIfEmpty("there is none"));
    }

    private static bool IsWithinReach(Node node)
    {
        if (Targets.IsShown(node) && Targets.PointOn(node) is null)
        {
            Targets.Reveal(node);
        }

        return Targets.Obstacle(node) is null;
    }

    private static void Await(TestHost bench, Func<bool> condition, Func<string> complaint, float seconds)
    {
        try
        {
            bench.RunUntil(condition, "it", seconds);
        }
        catch (TimeoutException timeout)
        {
            var buttons = Scenes.All<Button>().Where(button => Targets.Obstacle(button.Node) is null)
                .Select(button => button.Name);
            throw new TimeoutException(
                $"{complaint()}.\nWithin reach: {string.Join(", ", buttons.Distinct())}\n{timeout.Message}");
        }
    }
}
