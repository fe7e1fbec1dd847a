// The namespaces of the rules. Content, the playtest tool and the tests compile this file too.
global using Ads_Integration;
global using Core.Singleton;
global using Core.UI;
global using Core.Utils;
global using Managers;
global using MorviSdk;
global using ObjectPooling;
global using PushNotifications.Scripts;
global using PushNotifications;
global using Tutorial;
global using UI;
global using Utilities;
global using Production;
global using Employee;
global using TapEffect;
global using Refinery.RefineryFactory;
