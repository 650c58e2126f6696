namespace Clovendale.Lab;

internal sealed class OffersChapter : IGalleryChapter
{
    private static readonly (string Name, int Id)[] Visitors = [("lorry", 2), ("balloon", 3), ("steamboat", 6), ("van", 7), ("bus", 9)];

    public void Shoot(Gallery gallery)
    {
        var game = gallery.Start(PreparedSaves.Late).TakeWelcome();
        game.Press("DoubleEarning");
        game.Press("PayDiamonds");
        game.Press("Close", thenWait: 2);
        var offers = RewardedVideoControllerScript.Instance;
        foreach (var id in (int[])[8, 0, 5])
            offers.AdShowFunction(id);
        CameraScript.SetTarget!(new Node { LocalPosition = offers.VipCustomer.RewardedVideoModel!.WayIn[^1] }, null);
        game.Wait(6);
        gallery.Shoot("offers");
        game.Press("Offer");
        gallery.Shoot("offer-dialog");
        game.Press("PayDiamonds");

        foreach (var (name, id) in Visitors)
        {
            game = gallery.Start(PreparedSaves.Late).TakeWelcome();
            game.Wait(3);
            RewardedVideoControllerScript.Instance.AdShowFunction(id);
            game.Wait(5);
            game.Press("Offer");
            game.Press("PayDiamonds", thenWait: 3.6);
            gallery.Shoot($"offer-{name}");
        }
    }
}
