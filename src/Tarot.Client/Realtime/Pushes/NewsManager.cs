/*
 * Routes two pushes to the web-side news manager, each naming one news item by its "id"; a command
 * that matches neither case is ignored.
 */
using Com.Ondrel.Smartfox.Core;

namespace Com.Ondrel.Smartfox.News;

/// <summary>Follows the news that is published and withdrawn.</summary>
public sealed class NewsManager() : PushModule<WebService.News.NewsManager>(ModulePrefix.News)
{
    protected override void OnPush(WebService.News.NewsManager news, int command, DataObject data)
    {
        switch (command)
        {
            case NewsCommand.PublishNews:
                news.Publish(data.GetInt("id"));
                break;
            case NewsCommand.UnpublishNews:
                news.Unpublish(data.GetInt("id"));
                break;
        }
    }
}
