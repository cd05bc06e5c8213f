/*
 * Checks Heap against a HashSet that records which nodes should be inside, then pins how nodes
 * with equal keys are ordered. Node supplies the comparison by Key, and the heap keeps each node's
 * position in Index, which is -1 outside the heap.
 */
namespace Ozmar.Tests.Util;

public sealed class HeapTests
{
    [Fact]
    public void The_top_is_the_smallest_node_through_any_mix_of_operations()
    {
        var random = new Random(1);
        var heap = new Heap<Node>(0);
        var nodes = Enumerable.Range(0, 40).Select(_ => new Node()).ToArray();
        var inside = new HashSet<Node>();

        for (var step = 0; step < 5000; step++)
        {
            var node = nodes[random.Next(nodes.Length)];
            Assert.Equal(inside.Contains(node), heap.Contains(node));
            switch (random.Next(6))
            {
                case 0:
                    Assert.Equal(inside.Remove(node), heap.Remove(node));
                    break;
                case 1:
                    // Pop returns null on an empty heap, and removing null from the set does
                    // nothing, so this case needs no guard.
                    inside.Remove(heap.Pop()!);
                    break;
                default:
                    // The key changes while the node may sit in the heap, so Update must follow at
                    // once to restore the order. It returns false for a node outside, which is
                    // then pushed.
                    node.Key = random.Next(30);
                    if (!heap.Update(node) && inside.Add(node))
                        heap.Push(node);
                    break;
            }
            // Compares keys instead of nodes, because 40 nodes share 30 possible keys and either
            // of two equal nodes may be on top.
            Assert.Equal((inside.Count, inside.MinBy(each => each.Key)?.Key), (heap.Count, heap.Top()?.Key));
        }

        heap.Clear();
        Assert.Null(heap.Pop());
        // The set was not cleared, so it still lists the nodes that the heap held just before
        // Clear.
        Assert.All(inside, node => Assert.Equal(-1, node.Index));
    }

    [Fact]
    public void An_equal_key_never_passes_the_node_above_it()
    {
        var heap = new Heap<Node>(0);
        Node[] nodes = [new() { Name = "A" }, new() { Name = "B" }, new() { Name = "C" }, new() { Name = "D" }];
        Array.ForEach(nodes, heap.Push);
        Assert.Equal("A", heap.Top()!.Name);

        // All keys are 0. D, the last node, takes the place of A and stays there, since neither B
        // nor C is less than it.
        heap.Pop();
        Assert.Equal("D", heap.Top()!.Name);

        heap.Remove(nodes[2]);
        heap.Remove(nodes[1]);
        Assert.Equal((1, -1, -1), (heap.Count, nodes[1].Index, nodes[2].Index));
        Assert.False(heap.Remove(nodes[1]) || heap.Update(nodes[2]));
    }

    private sealed class Node : HeapNode
    {
        public string Name { get; init; } = "";
        public int Key { get; set; }

        public override bool LessThan(HeapNode other) => Key < ((Node)other).Key;
    }
}
