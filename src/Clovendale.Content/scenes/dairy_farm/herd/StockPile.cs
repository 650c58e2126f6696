namespace Clovendale.Content;

/// <summary>Shows a stock as a pile of things, one for each unit for as long as there is room.</summary>
public sealed class StockPile(Func<int?> stock) : Script
{
    private int shown;

    /// <summary>Stacks the things in layers of rows, from the back to the front; each layer has one column less.</summary>
    public static Node Of(Mesh thing, Func<int?> stock, Vector3 step, int columns, int rows, int layers) => new("Stock")
    {
        Components = [new StockPile(stock)],
        Children =
        [
            .. from layer in Enumerable.Range(0, layers)
               from row in Enumerable.Range(0, rows - layer)
               from column in Enumerable.Range(0, columns - layer)
               let cell = new Vector3(column - ((columns - layer - 1) / 2f), layer, row - ((rows - layer - 1) / 2f))
               select new Model(thing) { Active = false, LocalPosition = cell * step }.PopsIn(),
        ],
    };

    protected override void OnUpdate()
    {
        var wanted = Math.Clamp(stock() ?? 0, 0, Node.Children.Count);
        while (shown < wanted)
            Node.Children[shown++].Active = true;
        while (shown > wanted)
            Node.Children[--shown].Active = false;
    }
}
