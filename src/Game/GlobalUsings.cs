// The namespaces of the rules. Content, the playtest tool and the tests compile this file too.
