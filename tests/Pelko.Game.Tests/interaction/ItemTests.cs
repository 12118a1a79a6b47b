/*
 * Checks a stock of items, the belt that shows them with tags, and the reading of their sheet.
 * OpenStock puts a Stock on top of the game's preference manager, which is how a second stock can
 * read after a restart what the first one saved. BuildTable injects such a stock into a Table, and
 * the private classes at the end close the generic item types with as little as the tests need.
 */
using General.Belt;
using Pelko.CurrencySystem;
using Pelko.Database;
using Pelko.DragSystem;
using Pelko.General.ItemSystem;
using Pelko.General.UI;
using Pelko.PreferenceSystem;
using Pelko.Scenes;
using Pelko.UI.Tags;

namespace Pelko.Tests;

public sealed class ItemTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AfterTutorial();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stock_refuses_what_it_lacks_and_survives_a_restart()
    {
        var stock = OpenStock();
        stock.Add("a", 3);
        // A negative amount is ignored: 3 stays 3, the later 1 makes 4 and the debit of 2 leaves
        // 2. Then 3 is more than there is, and -1 is refused as well.
        stock.Add("a", -1);
        var arrival = Time.UtcNow;
        game.Wait(1f);
        stock.Add("a", 1);

        Assert.Equal([true, false, false], new[] { 2, 3, -1 }.Select(amount => stock.TryDebiting("a", amount)));
        game.Restart();

        var item = OpenStock().Storage.GetItem("a");
        // The date is that of the first arrival; the unit added a second later does not move it.
        Assert.Equal((2, arrival), (item.Amount, item.GiveDate));
    }

    [Fact]
    public void The_offer_for_an_ad_stands_for_its_time_and_then_changes_among_what_has_run_out()
    {
        var stock = OpenStock(("a", 1));
        Assert.Null(stock.GetTypeForReward());

        stock.TryDebiting("a", 1);
        Assert.Equal("a", stock.GetTypeForReward());
        // b has run out too, but the offer of a stands until its 1 second is over; after 1.1
        // seconds it passes to b.
        stock.Add("b", 0);
        Assert.Equal("a", stock.GetTypeForReward());

        game.Wait(1.1f);
        Assert.Equal("b", stock.GetTypeForReward());
    }

    [Fact]
    public void Tags_show_amount_price_or_ad_and_follow_their_items_off_the_belt()
    {
        var stock = OpenStock(("a", 2), ("b", 0), ("c", 1), ("d", 0));
        var table = BuildTable(stock);
        var bought = new List<string>();
        table.OnItemButtonBuyClick += bought.Add;
        table.OnRewardedItemButtonBuyClick += id => bought.Add("ad " + id);
        table.SetActive(true);
        // d is the item to be had for an ad. b stays out of view, since the belt has three slots
        // for four items.
        table.LoadSavedItems("d");
        game.Wait(0.5f);
        Assert.Equal(["a Counter", "d BuyForAds", "c Counter"], Shown(table));

        stock.TryDebiting("c", 1);
        stock.Add("c", 0);
        game.Wait(0.5f);
        // Once c is down to 0 its tag turns from a counter into a price, the 25 that GetUIHandler
        // gives whatever the item.
        Assert.Equal("25", TagOf(table, "c")!.text!.Value);
        game.Tap(TagOf(table, "c")!.button!);
        game.Tap(TagOf(table, "d")!.button!);
        Assert.Equal(["c", "ad d"], bought);

        // Taken before the shift, as d then moves on and c takes its place; the tag of c must be
        // found where that of d was.
        var formerPlaceOfD = game.ScreenPointOf(TagOf(table, "d")!);
        table.RefreshRewardedId("b");
        table.ShiftLeft(instantly: false);
        game.Wait(1f);
        Assert.Equal(["d BuyForCurrency", "c BuyForCurrency", "b BuyForAds"], Shown(table));
        Assert.Equal(formerPlaceOfD.X, game.ScreenPointOf(TagOf(table, "c")!).X, 1f);

        table.Clear();
        game.Step();
        Assert.Empty(SceneManager.FindAll<UITag>(includeInactive: true));
    }

    [Fact]
    public void A_sheet_is_read_with_quotes_short_rows_and_whole_prices()
    {
        // The sheet mixes line ends, has a blank line that gives no row, and ends with a row of
        // one field, whose missing price reads as null.
        var rows = CSVReader.Read("\"Id\",PriceSoft,PriceHard,IsLockedOnStart\r\n\"a,b\",12,3,true\n\nc,2.5,4,TRUE\nd,,,false\ne");
        var header = rows[0].Keys.ToDictionary(name => name);
        var items = rows.ConvertAll(row => new ItemsDataBase<Info>.ItemRowParser(header, row));

        Assert.Equal(["a,b", "c", "d", "e"], items.Select(item => item.Id));
        // 12 coins win over 3 crystals; 2.5 is not whole, so c falls back to 4 crystals; d has
        // neither and gets the default price.
        Assert.Equal([new(CurrencyType.Coin, 12f), new(CurrencyType.Crystal, 4f), default], items.Take(3).Select(item => item.Price));
        Assert.Null(rows[3]["PriceSoft"]);
    }

    private static UITag? TagOf(Table table, string id) => table.UIHandler.GetTag(table.GetHolder(id)!);

    private static IEnumerable<string> Shown(Table table) => table.GetVisibleItems().Select(holder => $"{holder.Id} {TagOf(table, holder.Id)?.Type}");

    private Stock OpenStock(params (string Id, int Amount)[] items)
    {
        var stock = new Stock(new() { Database = new Catalogue(), UpdateItemForRewardTime = 1f }, game.Get<IPreferenceManager>());
        Array.ForEach(items, item => stock.Add(item.Id, item.Amount));
        return stock;
    }

    private Table BuildTable(Stock stock)
    {
        var holder = new SceneObject("Holder").At(0f, -9f, 0f);
        var table = new SceneObject("Table").At(0f, 1f, 0f).Add(new Table
        {
            points = [.. Enumerable.Range(-2, 5).Select(x => Vector3.Right * x * 0.6f)],
            isLtrOrientation = true,
            moveDuration = 0.25f,
            allowLoadZeroAmount = true,
            holderPrefab = holder.Touchable(new ItemHolder<ItemView> { target = holder.Transform }, new(0.3f)),
        });
        // The child container holds the stock for this table and leaves the game's own bindings as
        // they are.
        game.Get<Container>().CreateChild(child => child.BindInstance(stock)).Inject(table);
        return table;
    }

    private sealed class Info : ItemInfo<ItemView>;

    private sealed class Catalogue : ItemsDataBase<Info>;

    private sealed class Stock(Settings<Info, ItemView> settings, IPreferenceManager saves)
        : ItemManager<Settings<Info, ItemView>, Info, ItemView, ItemStorage<StoredItem>, StoredItem>(settings, saves);

    private sealed class Table : ItemBeltServer<Stock, Settings<Info, ItemView>, Info, ItemView, ItemStorage<StoredItem>, StoredItem, ItemHolder<ItemView>>
    {
        protected override DragProcessor? GetDragProcessor(ItemHolder<ItemView> item) => null;

        protected override BeltServerUIHandler<string, ItemHolder<ItemView>> GetUIHandler(TagManager tagManager) =>
            new BuyItemsAvailableHandler<string, ItemHolder<ItemView>>(tagManager, currencyManager, _ => new(CurrencyType.Coin, 25f));

        protected override bool TryCreateItemView(string id, out ItemView itemView) => (itemView = new SceneObject(id).Add(new ItemView())) is not null;
    }
}
