/*
 * Runs CircularBuffer side by side with a plain Queue that serves as the model, and compares the
 * two after each random step, by enumeration and by index. A second test pins the parameter names
 * and messages that misuse produces.
 */
namespace Ozmar.Tests.Util;

public sealed class CircularBufferTests
{
    [Fact]
    public void It_behaves_like_a_queue_that_drops_its_oldest_element_when_full()
    {
        var random = new Random(1);
        var buffer = new CircularBuffer<int>(3, [-3, -2, -1]);
        var model = new Queue<int>([-3, -2, -1]);

        for (var i = 0; i < 500; i++)
        {
            // Both are emptied at i = 96, 193, 290, 387 and 484, so pushing also has to work after
            // a Clear.
            if (i % 97 == 96)
            {
                buffer.Clear();
                model.Clear();
            }
            else if (model.Count > 0 && random.Next(5) < 2)
            {
                Assert.Equal(model.Dequeue(), buffer.Front());
                buffer.PopFront();
            }
            else
            {
                buffer.PushBack(i);
                model.Enqueue(i);
                // A Queue has no limit, so the model drops its oldest element by hand: pushing 0
                // onto -3, -2, -1 leaves -2, -1, 0.
                if (model.Count > 3)
                    model.Dequeue();
            }

            Assert.Equal(model.ToList(), buffer.ToList());
            Assert.Equal(model.ToList(), Enumerable.Range(0, buffer.Count).Select(index => buffer[index]));
        }
    }

    [Fact]
    public void Misuse_is_named()
    {
        var empty = new CircularBuffer<int>(2);
        var one = new CircularBuffer<int>(2, [7]);

        Assert.Equal("capacity", Assert.Throws<ArgumentException>(() => new CircularBuffer<int>(0)).ParamName);
        Assert.Equal("items", Assert.Throws<ArgumentException>(() => new CircularBuffer<int>(1, [1, 2])).ParamName);
        Assert.Equal("Cannot access an empty buffer.", Failure(() => empty.Front()));
        Assert.Equal("Cannot take elements from an empty buffer.", Failure(empty.PopFront));
        Assert.Equal("Cannot access index 0. Buffer is empty", Failure(() => _ = empty[0]));
        Assert.Equal("Cannot access index 1. Buffer size is 1", Failure(() => _ = one[1]));
        Assert.Equal("Cannot access index -1. Buffer size is 1", Failure(() => _ = one[-1]));
    }

    /// <summary>
    /// Accepts any exception derived from SystemException, so these checks pin the message and
    /// leave the exact type open.
    /// </summary>
    private static string Failure(Action action) => Assert.ThrowsAny<SystemException>(action).Message;
}
