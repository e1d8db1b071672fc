/*
 * Holds the bundled privacy text in English and Chinese. PrivacyPages.TextView gives both to each
 * view that it builds, as bundledEnglish and bundledChinese. The two make the same statements, so
 * a change to one needs the same change in the other.
 */
namespace SunnyLane.Content;

/// <summary>The privacy text that comes with the game. Keep it true whenever the game stores or sends something new.</summary>
internal static class PrivacyText
{
    /// <summary>
    /// A raw string: the indentation of the closing quotes is removed from each line, and a line
    /// indented less does not compile. Blank lines stay in the text and part its paragraphs, and
    /// capitals mark the headings. "As it comes" matches LaunchOptions, where both server addresses
    /// are null by default.
    /// </summary>
    public const string English = """
        Sunny Lane is made for young children. It has no accounts, and never asks for a name, an age or an address.

        WHAT STAYS ON THIS COMPUTER
        Progress, coins and settings are saved in the game's own folder. So are photos, which show the game's scenes only: no camera is used, and sharing one sends it nowhere. The photo last shared also has a copy in the game's cache folder. Deleting both folders removes everything.

        WHAT IS SENT
        As it comes, the game connects to nobody and tracks nothing.

        IF A SERVER IS GIVEN
        A grown-up can start the game with the address of a promotion or advert server. It then asks that server for lists of other games, adverts and its own privacy text, and loads their pictures from wherever the server says. This may begin as soon as the game starts, before you have agreed to anything. Those servers see this computer's internet address, and a promotion server may be told of each start.

        An advert server is also told the game's language, which of its offers were shown or tapped, when the like, rate and privacy buttons were used, and a number that tells this copy of the game from others. That number is made from the time of its first use, and is kept in the game's folder. Tapping an offer opens its page in your browser.

        VIDEOS AND PURCHASES
        The short shows that unlock things are part of the game, not adverts. Nothing can be bought with real money.
        """;

    /// <summary>
    /// The four numbered headings follow the order of the four English ones. A section added or
    /// removed there has to be matched here, and the later numbers adjusted.
    /// </summary>
    public const string Chinese = """
        《阳光小街》是为小朋友制作的游戏。游戏没有账号，也从不询问姓名、年龄或住址。

        一、保存在这台电脑上的内容
        进度、金币、设置和照片都保存在游戏自己的文件夹里。照片只包含游戏画面，不会使用摄像头，分享时也不会发送到任何地方。最近分享的照片在游戏的缓存文件夹里还有一份副本。删除这两个文件夹即可全部清除。

        二、会发送的内容
        默认情况下，游戏不连接网络，也不进行任何跟踪。

        三、如果指定了服务器
        家长可以在启动游戏时指定推广服务器或广告服务器。游戏会向该服务器获取其他游戏的列表、广告和它的隐私政策，并从它指定的地址加载图片。这些请求可能在游戏启动时、您同意之前就会发出。这些服务器能看到这台电脑的网络地址，推广服务器还可能得知每一次启动。

        广告服务器还会收到游戏的语言、哪些推荐被展示或点击、点赞、评分和隐私按钮何时被使用，以及一个用来区分这份游戏的编号。该编号根据首次使用的时间生成，保存在游戏的文件夹里。点击推荐会在浏览器中打开它的网页。

        四、视频与购买
        用来解锁物品的小表演是游戏的一部分，不是广告。游戏中没有任何需要花钱购买的内容。
        """;
}
