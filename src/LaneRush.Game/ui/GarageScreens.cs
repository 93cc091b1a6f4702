namespace LaneRush.Ui;

/// <summary>
/// The menu's spending screens: the garage and the shop among the pages, the daily sign-in and the question
/// dialog (the store's stand-in, large spends) among the dialogs, the question last so it covers the others.
/// </summary>
internal static class GarageScreens
{
    public static CarsView Build(Transform pages, Transform dialogs, GameObject carPos)
    {
        var sign = SignBuilder.Build(dialogs);
        var garage = GarageBuilder.Build(pages, carPos, sign);
        ShopBuilder.Build(pages, carPos);
        ConfirmDialog.Build(dialogs);
        sign.Init();
        return garage;
    }
}
