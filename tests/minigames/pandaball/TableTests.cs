/*
 * Plays the table asset itself and checks that launches are repeatable, always finish and stay
 * within the walls, and that its sounds and slots are complete. The nested Table sets up a host, a
 * camera and the board and collects the results; a test launches with TryPlayBall and steps the
 * host until a result arrives.
 */
using Game;

namespace Ozmar.Tests.MiniGames;

// The sample's own table, launched by hand: where the ball goes is up to the physics.
public sealed class TableTests
{
    private const float Left = -3.3f, Right = 3.3f, Floor = -6.8f, Top = 5.2f;

    [Theory]
    [InlineData(0.72f)]
    [InlineData(0.86f)]
    [InlineData(1)]
    public void The_same_launch_gives_the_same_result_at_any_speed(float pull)
    {
        (int, int) Launch(float speed)
        {
            // A new table per launch, so that nothing left from an earlier run can affect the
            // comparison.
            using var table = new Table();
            table.Board.Speed = speed;
            table.Board.TryPlayBall(pull);
            table.Host.StepUntil(() => table.Results.Count > 0);
            return table.Results[0];
        }

        var atOne = Launch(1);

        Assert.Equal(atOne, Launch(0.5f));
        Assert.Equal(atOne, Launch(2));
    }

    [Fact]
    public void Every_launch_ends_in_a_result_and_the_ball_never_leaves_the_table()
    {
        using var table = new Table();
        table.Board.Speed = 8;
        // The fixed seed gives the same 500 pulls on each run, so a failing launch number can be
        // reproduced.
        var random = new Random(5);
        var (missed, scored) = (0, 0);

        for (var launch = 0; launch < 500; launch++)
        {
            // Every tenth launch draws from the full range 0 to 1, weak pulls included; the others
            // stay between 0.65 and 1.
            table.Board.TryPlayBall(launch % 10 == 0 ? random.NextSingle() : 0.65f + 0.35f * random.NextSingle());
            var frames = 0;
            // Checks the ball's position after each frame, and gives up after 3600 frames so that
            // a stuck ball fails the test instead of hanging it.
            while (table.Results.Count == 0)
            {
                table.Host.Step();
                var at = table.Ball.LocalPosition;
                Assert.True(at.X is > Left and < Right && at.Y is > Floor and < Top, $"Launch {launch} left at {at}.");
                Assert.True(++frames < 60 * 60, $"Launch {launch} never ended; the ball is at {at}.");
            }

            (missed, scored) = table.Results[0].Rate < 0 ? (missed + 1, scored) : (missed, scored + 1);
            // The loop above runs while the list is empty, so a result left here would end the
            // next launch at once.
            table.Results.Clear();
            table.Board.ResetToOrigin();
            table.Host.StepUntil(() => table.Board.State == BallState.Wait);
        }

        Assert.True(scored > 350, $"Only {scored} of 500 launches reached a slot.");
    }

    [Fact]
    public void The_table_has_its_twenty_one_sounds_each_of_its_own()
    {
        using var table = new Table();

        var clips = BallAudio.Active!.Clips;

        Assert.Equal(21, clips.Count);
        Assert.All(clips, clip => Assert.InRange(clip.Length, 0.03f, 3));
        // Compares the samples themselves, so two clips with different names but the same sound
        // would be caught.
        Assert.Equal(21, clips.Select(clip => string.Join(',', clip.Sound.Samples)).Distinct().Count());
    }

    [Fact]
    public void Each_slot_reads_its_own_multiplier_and_lies_between_its_edges()
    {
        using var table = new Table();
        var board = table.Board;

        // Slot i lies between PointX[i] and PointX[i + 1], so there must be one edge more than
        // there are rates.
        Assert.Equal(board.Rate.Length + 1, board.PointX.Length);
        for (var i = 0; i < board.Rate.Length; i++)
        {
            var slot = board.Transform.Find($"slot_{i}")!;
            Assert.Equal($"×{board.Rate[i]}", slot.Find("rate")!.GetComponent<TextMesh>()!.Text);
            Assert.InRange(slot.LocalPosition.X, board.PointX[i], board.PointX[i + 1]);
        }
    }

    /// <summary>The table on a fresh engine, its ball come to rest on the plunger.</summary>
    private sealed class Table : IDisposable
    {
        /// <summary>
        /// The property initialisers run first, so the host's engine already exists when the camera
        /// is created.
        /// </summary>
        public Table()
        {
            var camera = new SceneObject("camera") { Tag = Camera.MainTag };
            camera.AddComponent<Camera>().OrthographicSize = 7.5f;
            camera.Transform.Position = new(0, 0, -10);
            Board = Host.Asset<ObjectTemplate>("pandaball/table").Instantiate().GetComponent<PandaBall>()!;
            Board.Init((before, rate) => Results.Add((before, rate)), null, null, null);
            Host.Step();
            Board.ResetToOrigin();
            // Gives the ball time to come back and settle before the first launch.
            Host.Advance(4);
        }

        public TestHost Host { get; } = TestHost.ForBoard();
        public PandaBall Board { get; }
        public List<(int Before, int Rate)> Results { get; } = [];
        public Transform Ball => Board.BallBody.Transform;

        public void Dispose() => Host.Dispose();
    }
}
