namespace SunnyLane.Content;

/// <summary>The privacy text that comes with the game. Keep it true whenever the game stores or sends something new.</summary>
internal static class PrivacyText
{
    public const string English = """
        Sunny Lane is made for young children. It has no accounts, and never asks for a name, an age or an address.

        What stays on this computer
        Progress, coins and settings are saved in the game's own folder. Photos show the game's scenes only: no camera is used. They are saved on this computer, and only when you choose to keep or share one. Deleting these files removes everything.

        What is sent
        As it comes, the game connects to nobody and tracks nothing. Only if a grown-up starts it with the address of a promotion or advert server does it ask that server for lists and pictures of other games. An advert server is also told a random identifier, a country, which of its offers were shown or tapped, and when the like and privacy buttons were used. Tapping an offer opens its page in your browser.

        Videos and purchases
        The short shows that unlock things are part of the game, not adverts. Nothing can be bought with real money.
        """;

    public const string Chinese = """
        《阳光小街》是为小朋友制作的游戏。游戏没有账号，也从不询问姓名、年龄或住址。

        保存在这台电脑上的内容
        进度、金币和设置保存在游戏自己的文件夹里。照片只包含游戏画面，不会使用摄像头；只有在您选择保存或分享时，照片才会存到这台电脑上。删除这些文件即可清除全部内容。

        会发送的内容
        默认情况下，游戏不连接网络，也不进行任何跟踪。只有当家长在启动游戏时指定了推广服务器或广告服务器，游戏才会向该服务器获取其他游戏的列表和图片。广告服务器还会收到一个随机标识、国家或地区，哪些推荐被展示或点击，以及点赞和隐私按钮何时被使用。点击推荐会在浏览器中打开它的网页。

        视频与购买
        用来解锁物品的小表演是游戏的一部分，不是广告。游戏中没有任何需要花钱购买的内容。
        """;
}
