// The namespaces of the rules. Content, the playtest tool and the tests compile this file too.
global using Core.Singleton;
global using Core.Utils;
global using Managers;
global using ObjectPooling;
global using Utilities;
global using Core.UI;
global using UI;
global using Tutorial;
